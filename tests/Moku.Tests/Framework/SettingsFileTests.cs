/*
 * Loads a damaged settings file, changes some settings and checks after a kill that they were
 * kept.
 */
using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>The per-device settings file.</summary>
public sealed class SettingsFileTests
{
    /// <summary>
    /// Text that is not a JSON object gives defaults throughout. In the third row just the wrongly
    /// typed members fall back, while coin and the unknown "other" survive.
    /// </summary>
    [Theory]
    [InlineData("not json", 0, false)]
    [InlineData("[1]", 0, false)]
    [InlineData("""{"lastSignTime":"soon","coin":4,"other":1,"userData":3}""", 4, true)]
    public void ADamagedFileGivesDefaultsAndChangesAreKept(string text, int coins, bool keepsOther)
    {
        var files = new MemoryFolder();
        files.WriteText(DataBase.FileName, text);
        using var game = TestGame.WithModels(files: files);
        Assert.Equal((0L, coins, true), (Global.Instance.LastSignTime, Global.Instance.Coin, Global.Instance.Vibration));
        Assert.False(Global.Instance.UseCoin(5));

        Global.Instance.Debug = true;
        Global.Instance.LastSignTime = game.Now.Ticks;
        Global.Instance.SetUserData("seen", 2);
        // A kill does not save, so the changes must have been written when they were made.
        game.Kill();

        Assert.True(Global.Instance.Debug && Global.Instance.HasSignIn());
        Assert.Equal(2, (int?)Global.Instance.GetUserData("seen"));
        Assert.Equal(keepsOther, Global.Instance.GetJsonIntDefault("other", 0) == 1);
    }
}
