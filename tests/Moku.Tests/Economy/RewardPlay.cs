namespace MokuWorks.Tests;

/// <summary>Steps that the played tests of rewards share.</summary>
static class RewardPlay
{
    public static int Diamonds => UserModel.Instance.Diamond;

    public static long Gold => FactoryModel.Instance.GetGold(ProgressionLine.FactoryId, ProgressionLine.LineId);

    public static void TapVideo(this Driver game, string button)
    {
        game.Tap(button);
        Assert.True(AdManager.isShowAd);
        game.WaitUntil(() => !AdManager.isShowAd);
        game.Wait(0.3);
    }

    public static void TapTimes(this Driver game, IElement target, int times, double pause = 0)
    {
        for (var tap = 0; tap < times; tap++)
        {
            game.Tap(target);
            game.Wait(pause);
        }
    }

    public static void Relaunch(this Driver game, double closedSeconds = 0)
    {
        game.Restart(closedSeconds);
        game.WaitForFactory();
    }

    /// <summary>The sums that are added to a line's wallet from now on.</summary>
    public static List<int> WatchGold()
    {
        List<int> added = [];
        MsgCenter.Instance.Register<int[]>(MsgType.GOLD_ADD, change => added.Add(change[^1]));
        return added;
    }
}
