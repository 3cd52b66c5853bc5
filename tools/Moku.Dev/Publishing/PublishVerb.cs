using System.Buffers.Binary;
using System.Diagnostics;
using MokuWorks.Framework;
using SkiaSharp;

namespace MokuWorks.Dev;

/// <summary>Makes a copy of the game for players, which runs from any folder with nothing else installed.</summary>
static class PublishVerb
{
    const string BundleName = "Moku Works.app";
    const string Program = "Moku.Desktop";
    const string IconFile = "MokuWorks.icns";

    static readonly string[] Systems = ["linux-x64", "win-x64", "osx-x64", "osx-arm64"];

    // The sizes that a macOS icon holds, as PNG, by their type in the file.
    static readonly (string Type, int Size)[] IconSizes = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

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

        RunDotnet("publish", Path.Combine(root, "src", Program), "--configuration", "Release", "--runtime", system, "--self-contained",
            "--output", output, "--verbosity", "quiet", "--nologo");

        // Debug symbols, the native libraries' above all, would double a player's download and serve nobody.
        foreach (var symbols in Directory.EnumerateFiles(output, "*.pdb", SearchOption.AllDirectories))
            File.Delete(symbols);
        if (bundle)
            MakeBundle(contents);
        Console.WriteLine(bundle ? Path.Combine(folder, BundleName) : folder);
        return 0;
    }

    /// <summary>Moves the content among the bundle's resources, and adds what macOS reads about the application.</summary>
    static void MakeBundle(string contents)
    {
        string resources = Path.Combine(contents, "Resources");
        Directory.CreateDirectory(resources);
        Directory.Move(Path.Combine(contents, "MacOS", "content"), Path.Combine(resources, "content"));
        File.WriteAllBytes(Path.Combine(resources, IconFile), Icon(MokuGame.Content.Require<Picture>("Texture/AppIcon")));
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
          <string>1.0</string>
          <key>CFBundleVersion</key>
          <string>1</string>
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

    /// <summary>A macOS icon file: its type and length, then each size's type, length and PNG.</summary>
    static byte[] Icon(Picture picture)
    {
        var entries = IconSizes.Select(each =>
        {
            using var bitmap = picture.Rasterize(each.Size, each.Size, SKAlphaType.Unpremul);
            using var png = bitmap.Encode(SKEncodedImageFormat.Png, 100);
            return (each.Type, Png: png.ToArray());
        }).ToList();
        using var file = new MemoryStream();
        Write(file, "icns", 8 + entries.Sum(entry => 8 + entry.Png.Length));
        foreach (var (type, png) in entries)
        {
            Write(file, type, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }

    static void Write(Stream file, string type, int length)
    {
        Span<byte> header = stackalloc byte[8];
        System.Text.Encoding.ASCII.GetBytes(type, header);
        BinaryPrimitives.WriteInt32BigEndian(header[4..], length);
        file.Write(header);
    }

    static void RunDotnet(params string[] arguments)
    {
        using var dotnet = Process.Start("dotnet", arguments);
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new PlayException($"dotnet {arguments[0]} failed with status {dotnet.ExitCode}.");
    }
}
