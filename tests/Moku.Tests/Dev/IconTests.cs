using MokuWorks.Framework;

namespace MokuWorks.Tests;

public class IconTests
{
    /// <summary>The compiler puts the checked-in icon into the .exe; it must be the one that the game's art gives now.</summary>
    [Fact]
    public void TheWindowsIconIsTheGameArtAsDrawnNow()
    {
        string root = Path.GetDirectoryName(MokuGame.Content.Folder)!;
        var icon = File.ReadAllBytes(Path.Combine(root, AppIcons.WindowsIconPath));
        Assert.True(icon.AsSpan().SequenceEqual(AppIcons.Windows(AppIcons.Art)), "the icon is out of date: run ./dev.sh icon");

        // A directory of seven images, each a PNG that starts where the directory says, the largest 256 pixels (written as 0).
        Assert.Equal([0, 0, 1, 0, 7, 0], icon[..6]);
        var entries = Enumerable.Range(0, 7).Select(i => icon.AsSpan(6 + 16 * i, 16).ToArray()).ToList();
        Assert.All(entries, entry => Assert.Equal([0x89, .. "PNG"u8], icon.AsSpan(BitConverter.ToInt32(entry, 12), 4).ToArray()));
        Assert.Equal(0, entries[^1][0]);
        Assert.Equal(icon.Length, BitConverter.ToInt32(entries[^1], 12) + BitConverter.ToInt32(entries[^1], 8));
    }
}
