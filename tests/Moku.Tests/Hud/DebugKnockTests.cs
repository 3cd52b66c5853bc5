/*
 * Clicks a scripted series of presses at a fixed pace and checks whether debug mode opens, with a
 * single announcement.
 */
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>The secret way into debug mode.</summary>
public sealed class DebugKnockTests
{
    /// <summary>
    /// The third row differs from the first in its first press alone. The second lacks that press
    /// and is also slower.
    /// </summary>
    [Theory]
    [InlineData("212121212121212", 0.3, true)]
    [InlineData("12121212121212", 0.6, false)]
    [InlineData("112121212121212", 0.1, false)]
    public void OnlyTheExactSequenceInTimeCounts(string presses, double pause, bool opens)
    {
        using var game = TestGame.WithModels();
        var mascots = App.Current.Stage.Add(new DebugKnock()).Node.GetAll<Button>();
        var announcements = 0;
        MsgCenter.Instance.Register(MsgType.TOLVEKTOLVEK, () => announcements++);

        foreach (var press in presses)
        {
            // The digits 1 and 2 become indexes 0 and 1.
            mascots[press - '1'].Click();
            game.Run(pause);
        }

        Assert.Equal((opens, opens ? 1 : 0), (GameManager.Instance.IsDebugMode, announcements));
    }
}
