using MokuWorks.Desktop;
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class StartingTests : IDisposable
{
    readonly string root = Directory.CreateTempSubdirectory("moku-launch-").FullName;

    public void Dispose() => Directory.Delete(root, recursive: true);

    [Theory]
    [InlineData(null, "wayland,x11")]
    [InlineData("", "wayland,x11")]
    [InlineData("x11", "x11")]
    [InlineData(" X11 , wayland,x11", "x11,wayland")]
    [InlineData("offscreen", "wayland,x11")]
    [InlineData("dummy,wayland", "wayland")]
    public void TheWindowOpensOnADriverThatShowsIt(string? requested, string drivers) =>
        Assert.Equal(drivers, VideoDrivers.Choose(requested));

    [Theory]
    [InlineData(null, null, null, false, "x11")]
    [InlineData(null, null, "/run/user/1", true, "wayland,x11")]
    [InlineData(null, "wayland-1", "/run/user/1", false, "x11")]
    [InlineData(null, "wayland-1", null, true, "x11")]
    [InlineData(null, "wayland-1", "relative", true, "x11")]
    [InlineData(null, "/tmp/compositor", null, true, "wayland,x11")]
    [InlineData("7", null, null, false, "wayland,x11")]
    public void WaylandIsTriedOnlyWhereACompositorCanBeReached(
        string? socket, string? display, string? runtime, bool socketExists, string drivers)
    {
        var environment = new Dictionary<string, string?>
        {
            ["WAYLAND_SOCKET"] = socket,
            ["WAYLAND_DISPLAY"] = display,
            ["XDG_RUNTIME_DIR"] = runtime,
        };
        bool reachable = VideoDrivers.WaylandReachable(name => environment.GetValueOrDefault(name), _ => socketExists);
        Assert.Equal(drivers, VideoDrivers.Choose(null, reachable));
        Assert.Equal("wayland", VideoDrivers.Choose("wayland", reachable));
    }

    [Theory]
    [InlineData("the data folder x cannot be used: The file 'x' already exists.", "The data folder x cannot be used: The file 'x' already exists.")]
    [InlineData("the font Fonts/Face.otf is missing or damaged", "The font Fonts/Face.otf is missing or damaged.")]
    public void ABoxSaysTheLineAsASentence(string reason, string sentence) => Assert.Equal(sentence, ErrorBox.Sentence(reason));

    [Fact]
    public void AFileGivenAsTheDataFolderIsCalledOne()
    {
        string file = Path.Combine(root, "saves");
        File.WriteAllText(file, "");
        var refusal = Assert.Throws<LaunchException>(() => Program.OpenDataFolder(file));
        Assert.Equal($"the data folder {file} is a file, not a folder", refusal.Message);
    }

    [Theory]
    [InlineData("copy/content", "copy")]
    [InlineData("Moku Works.app/Contents/Resources/content", "Moku Works.app/Contents/MacOS")]
    [InlineData("tree/content", "tree/artifacts/bin/Moku.Desktop/release")]
    public void TheContentIsFoundBesideTheProgramInTheBundleOrAbove(string content, string program)
    {
        // A content folder further up loses to each of these.
        Make("content");
        Make(content);
        Directory.CreateDirectory(Path.Combine(root, program));
        Assert.Equal(Path.Combine(root, content), MokuGame.FindContent(Path.Combine(root, program)));
    }

    [Fact]
    public void AFolderWithoutTheGamesFilesIsNoContent()
    {
        Directory.CreateDirectory(Path.Combine(root, "content", "Texture"));
        Directory.CreateDirectory(Path.Combine(root, "program"));
        Assert.Null(MokuGame.FindContent(Path.Combine(root, "program")));
    }

    void Make(string content)
    {
        Directory.CreateDirectory(Path.Combine(root, content));
        File.WriteAllText(Path.Combine(root, content, MokuGame.ContentMarker), "{}");
    }
}
