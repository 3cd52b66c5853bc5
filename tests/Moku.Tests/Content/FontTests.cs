/*
 * Collects the letters found under the content folder's parent directory and fails with a list of
 * those for which the game's typeface has no glyph.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

public sealed class FontTests
{
    [Fact]
    public void TheShippedFontHasEveryLetterThatTheGameShows()
    {
        Assert.True(MokuGame.Typeface.IsFound, $"the font {MokuGame.FontFile} cannot be read");
        string root = Path.GetDirectoryName(MokuGame.Content.Folder)!;
        var missing = FontLetters.Collect(root).Where(letter => !MokuGame.Typeface.HasGlyph(letter)).ToArray();
        Assert.True(missing.Length == 0, $"the font lacks \"{new string(missing)}\": ./dev.sh font cuts it again");
    }
}
