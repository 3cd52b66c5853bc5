using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Scene;

namespace MokuWorks.Tests;

/// <summary>Steps that the played tests of rewards share.</summary>
static class RewardPlay
{
    public static int Diamonds => UserModel.Instance.Diamond;

    public static long Gold => FactoryModel.Instance.GetGold(ProgressionLine.FactoryId, ProgressionLine.LineId);

    /// <summary>A day on which no festival adds its own finds to a level-up.</summary>
    public static DriverOptions QuietDay => new() { Date = new DateTime(2026, 6, 1, 12, 0, 0, DateTimeKind.Local) };

    /// <summary>The level-up button of the material station on screen.</summary>
    public static StationLvUpButton MaterialButton(this Driver game) => game.All<MaterialPathLIneObj>()
        .First(station => LinePrefab.Of(station.Node).LineId == FactoryInterface.Instance.CurLineId).Node.Require<StationLvUpButton>();

    public static void TapThroughDialog(this Driver game)
    {
        for (game.Wait(1); game.Sees("点击继续"); game.Wait(1))
            game.Tap(Screen.Size / 2);
    }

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
        MsgCenter.Instance.Register<GoldAdded>(MsgType.GOLD_ADD, change => added.Add((int)change.Gold));
        return added;
    }
}
