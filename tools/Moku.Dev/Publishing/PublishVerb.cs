using System.Diagnostics;
using System.Formats.Tar;
using System.IO.Compression;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.Dev;

/// <summary>Makes a copy of the game for players, which runs from any folder with nothing else installed.</summary>
static class PublishVerb
{
    const string BundleName = "Moku Works.app";
    const string Program = "Moku.Desktop";
    const string IconFile = "MokuWorks.icns";
    const string LinuxIconFile = "moku-works.png";
    const string DesktopEntryFile = "moku-works.desktop";
    const string LinuxPlace = "/opt/moku-works";

    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    [Verb("publish", "RID [DIR]",
        "Publishes a self-contained copy for players for linux-x64, win-x64, osx-x64 or osx-arm64 in DIR (artifacts/players/RID);"
        + " for macOS, DIR holds the application bundle.")]
    static int Publish(Arguments arguments)
    {
        var words = arguments.Rest(atLeast: 1);
        string system = words[0];
        if (!Systems.Contains(system))
            throw new UsageException($"There is no copy for {system}; the systems are {string.Join(", ", Systems)}.");
        string root = Path.GetDirectoryName(MokuGame.Content.Folder)!;
        string folder = Path.GetFullPath(words.ElementAtOrDefault(1) ?? Path.Combine(root, "artifacts", "players", system));

        bool bundle = system.StartsWith("osx", StringComparison.Ordinal);
        string contents = Path.Combine(folder, BundleName, "Contents");
        string output = bundle ? Path.Combine(contents, "MacOS") : folder;
        if (bundle && Directory.Exists(Path.Combine(folder, BundleName)))
            Directory.Delete(Path.Combine(folder, BundleName), recursive: true);

        // Each system builds in a folder of its own: in the shared one, the restore for one system rewrites the files that another's
        // build reads, so copies for several systems could not be published at once.
        RunDotnet("publish", Path.Combine(root, "src", Program), "--configuration", "Release", "--runtime", system, "--self-contained",
            "--artifacts-path", Path.Combine(root, "artifacts", "publishing", system), "--output", output, "--verbosity", "quiet",
            "--nologo");

        // Debug symbols, the native libraries' above all, would double a player's download and serve nobody.
        foreach (var symbols in Directory.EnumerateFiles(output, "*.pdb", SearchOption.AllDirectories))
            File.Delete(symbols);
        if (bundle)
            MakeBundle(contents);
        else if (system.StartsWith("linux", StringComparison.Ordinal))
            AddDesktopEntry(folder);
        Console.WriteLine(bundle ? Path.Combine(folder, BundleName) : folder);
        Console.WriteLine(Archive(system, folder, bundle));
        return 0;
    }

    /// <summary>
    /// What a player is handed, beside the folder: a tar.gz for Linux, which keeps the program's executable bit for every unpacker,
    /// and a zip elsewhere. It holds one folder, which for Linux unpacked in /opt is the place that the desktop entry names, or
    /// for macOS the bundle.
    /// </summary>
    static string Archive(string system, string folder, bool bundle)
    {
        string name = $"MokuWorks-{GameSettings.Version}-{system}";
        bool tar = system.StartsWith("linux", StringComparison.Ordinal);
        string path = Path.Combine(Path.GetDirectoryName(folder)!, name + (tar ? ".tar.gz" : ".zip"));
        string top = bundle ? Path.Combine(folder, BundleName) : folder;
        string within = bundle ? BundleName : tar ? Path.GetFileName(LinuxPlace) : "Moku Works";
        var files = Directory.EnumerateFiles(top, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal)
            .Select(file => (File: file, Entry: $"{within}/{Path.GetRelativePath(top, file).Replace('\\', '/')}"));

        File.Delete(path);
        using var stream = File.Create(path);
        if (tar)
        {
            using var gzip = new GZipStream(stream, CompressionLevel.SmallestSize);
            using var writer = new TarWriter(gzip, TarEntryFormat.Pax);
            foreach (var (file, entry) in files)
                writer.WriteEntry(OwnedByRoot(file, entry));
        }
        else
        {
            using var zip = new ZipArchive(stream, ZipArchiveMode.Create);
            foreach (var (file, entry) in files)
                zip.CreateEntryFromFile(file, entry, CompressionLevel.SmallestSize);
        }
        return path;
    }

    /// <summary>
    /// A file of the Linux archive as root's, whoever built it: unpacked with sudo, as the README says, a copy keeps the owner
    /// that its entries name, and one left to the builder's user id could be changed by whoever has that id on the player's machine.
    /// </summary>
    static PaxTarEntry OwnedByRoot(string file, string name)
    {
        var mode = OperatingSystem.IsWindows()
            ? UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead
            : File.GetUnixFileMode(file);
        return new PaxTarEntry(TarEntryType.RegularFile, name)
        {
            Mode = mode,
            ModificationTime = File.GetLastWriteTimeUtc(file),
            Uid = 0,
            Gid = 0,
            UserName = "root",
            GroupName = "root",
            DataStream = File.OpenRead(file),
        };
    }

    /// <summary>
    /// The entry that a Linux desktop's menu shows, and its icon. A desktop entry names its program and icon by absolute paths, so
    /// the entry is for a copy unpacked as <see cref="LinuxPlace"/>; the README tells how to change them for another folder.
    /// </summary>
    static void AddDesktopEntry(string folder)
    {
        File.WriteAllBytes(Path.Combine(folder, LinuxIconFile), AppIcons.Png(AppIcons.Art, 256));
        File.WriteAllText(Path.Combine(folder, DesktopEntryFile), $"""
            [Desktop Entry]
            Type=Application
            Version=1.4
            Name=Moku Works
            Name[zh_CN]={MokuGame.Title}
            Comment=An idle factory game
            Comment[zh_CN]=放置类工厂游戏
            Exec={LinuxPlace}/{Program}
            Icon={LinuxPlace}/{LinuxIconFile}
            Terminal=false
            Categories=Game;Simulation;

            """);
    }

    /// <summary>Moves the content among the bundle's resources, and adds what macOS reads about the application.</summary>
    static void MakeBundle(string contents)
    {
        string resources = Path.Combine(contents, "Resources");
        Directory.CreateDirectory(resources);
        Directory.Move(Path.Combine(contents, "MacOS", "content"), Path.Combine(resources, "content"));
        File.WriteAllBytes(Path.Combine(resources, IconFile), AppIcons.Mac(AppIcons.Art));
        File.WriteAllText(Path.Combine(contents, "Info.plist"), InfoList);
    }

    static string InfoList => $"""
        <?xml version="1.0" encoding="UTF-8"?>
        <!DOCTYPE plist PUBLIC "-//Apple//DTD PLIST 1.0//EN" "http://www.apple.com/DTDs/PropertyList-1.0.dtd">
        <plist version="1.0">
        <dict>
          <key>CFBundleName</key>
          <string>Moku Works</string>
          <key>CFBundleDisplayName</key>
          <string>{MokuGame.Title}</string>
          <key>CFBundleIdentifier</key>
          <string>works.moku.game</string>
          <key>CFBundleExecutable</key>
          <string>{Program}</string>
          <key>CFBundleIconFile</key>
          <string>{IconFile}</string>
          <key>CFBundlePackageType</key>
          <string>APPL</string>
          <key>CFBundleShortVersionString</key>
          <string>{GameSettings.Version}</string>
          <key>CFBundleVersion</key>
          <string>{GameSettings.Version}</string>
          <key>CFBundleInfoDictionaryVersion</key>
          <string>6.0</string>
          <key>CFBundleDevelopmentRegion</key>
          <string>zh_CN</string>
          <key>LSApplicationCategoryType</key>
          <string>public.app-category.casual-games</string>
          <key>NSHighResolutionCapable</key>
          <true/>
        </dict>
        </plist>

        """;

    static void RunDotnet(params string[] arguments)
    {
        using var dotnet = Process.Start("dotnet", arguments);
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new PlayException($"dotnet {arguments[0]} failed with status {dotnet.ExitCode}.");
    }
}
