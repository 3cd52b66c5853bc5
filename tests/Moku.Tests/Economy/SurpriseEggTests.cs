/*
 * Plays the surprise eggs as a player would, by taps and drags on a running factory, and checks
 * what they pay. Most tests bring the game to one line through OnLine, work the egg there, take
 * its prize through Claim and compare Diamonds or the gold gathered by WatchGold with the
 * configured amounts. Visit moves the view between lines to show what an egg does while out of
 * sight. Relaunches and a killed game show what has been saved. Diamonds is compared with a single
 * prize, so a test's save must start with none.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Scene;
using static MokuWorks.Tests.RewardPlay;

namespace MokuWorks.Tests;

/// <summary>The surprise eggs, found by taps and drags.</summary>
public sealed class SurpriseEggTests
{
    const int PigLine = MaterialBlock.PigLine;

    [Fact]
    public void TheBlackPigPaysInTheStyAndTheCallsOutlastALookAtAnotherLine()
    {
        using var game = OnLine(PigLine);
        // The pig's line is left for 40 seconds before the calls are looked for, so they must
        // still come after the view returns.
        Visit(game, 1001, seconds: 40);
        Visit(game, PigLine, seconds: 1);
        game.WaitUntil(() => game.Sees("嘿嘿嘿!"), 30);
        game.Wait(0.3);
        // The calls are tapped from the longest to the shortest, and the pig is looked up only
        // after the last.
        foreach (var call in new[] { "嘿嘿嘿!", "嘿嘿!", "嘿!" })
            game.Tap(call);

        var pig = game.Find<SurpriseEgg1015Hei>();
        var home = pig.Node.Position;
        // A drop 200 units away from the sty must put the pig back exactly where it was, and the
        // next drag starts from there.
        game.Drag(PointOf(pig), PointOf(pig) + new Vector2(0, 200));
        Assert.Equal(home, pig.Node.Position);
        game.Drag(PointOf(pig), PointOf(game.Find<SurpriseEgg1015Material>()));
        Claim(game);
        Assert.Equal(GlobalConfig.Egg1015Diamond, Diamonds);

        game.Relaunch();
        Assert.Equal("sk2", game.Find<SurpriseEgg1015Material>().Node.GetInParent<MaterialBlock>()?.moku.Figure.Skin);
        // Here the exception is the pass: the call must stay away for 31 seconds, one longer than
        // the limit allowed for it above.
        Assert.Throws<PlayException>(() => game.WaitUntil(() => game.Sees("嘿嘿嘿!"), 31));
    }

    [Fact]
    public void TheKeyOpensOnlyTheDoorItIsDroppedOnAndTheDiamondComesOnce()
    {
        using var game = OnLine(SurpriseEggs.DoorsLine);
        // Worked out once, while the doors are still closed, so each later drop aims at the same
        // point wherever the doors stand.
        var lockPoint = PointOf(game.Find<SurpriseEgg1017LeftDoor>()) - new Vector2(0, 60);
        TakeKeyTo(lockPoint);
        game.Tap(nameof(SurpriseEgg1017Diamond));
        Claim(game);
        Assert.Equal((GlobalConfig.Egg1017Diamond, true), (Diamonds, RecordModel.Instance.IsReceivedEgg1017));

        TakeKeyTo(lockPoint + new Vector2(0, 400));
        Assert.Single(game.All<SurpriseEgg1017Key>());
        // Once the diamond has been received, a rightly placed key does not bring the prize every
        // time, so the key is tried up to 60 times until one shows.
        for (var tries = 0; tries < 60 && game.All<SurpriseEgg1017Diamond>() is []; tries++)
            TakeKeyTo(lockPoint);
        // Watching begins just before the second prize is tapped. That prize has to pay gold of
        // UnitPrice and leave the diamonds as they were.
        var added = WatchGold();
        game.Tap(nameof(SurpriseEgg1017Diamond));
        Claim(game);
        Assert.Contains(ProgressionLine.UnitPrice, added);
        Assert.Equal(GlobalConfig.Egg1017Diamond, Diamonds);

        void TakeKeyTo(Vector2 point)
        {
            // The pause comes first, so a round that follows another does not tap the door
            // straight after the last drop.
            game.Wait(3.5);
            game.Tap(nameof(SurpriseEgg1017RightDoor));
            game.Wait(0.3);
            game.Drag(PointOf(game.Find<SurpriseEgg1017Key>()), point);
        }
    }

    [Fact]
    public void ADoorLeftOpenClosesAfterALookAtAnotherLine()
    {
        using var game = Driver.InFactory(GameStage.Finished, () => Saves.ReachLine(SurpriseEggs.DoorsLine));
        var door = game.Find<SurpriseEgg1017RightDoor>().Node;
        var closed = door.LocalX;
        game.Tap(door);
        // After 5 seconds out of sight the door is still not back, yet 4 seconds on its own line
        // are enough to close it.
        Visit(game, SurpriseEggs.PictureLine, seconds: 5);
        Assert.NotEqual(closed, door.LocalX);

        Visit(game, SurpriseEggs.DoorsLine, seconds: 4);
        Assert.Equal(closed, door.LocalX);
    }

    [Fact]
    public void TheDirtPitFinishesASwingAfterALookAtAnotherLineAndKeepsItsBoxUntilClaimed()
    {
        using var game = OnLine(SurpriseEggs.PitLine);
        var pit = game.Find<SurprisePit>();
        game.Tap(game.Sight.PointOf(nameof(SurprisePit)));
        Visit(game, 1001, seconds: 3);
        Visit(game, SurpriseEggs.PitLine, seconds: 2);
        // The tap made before leaving counts as the first, so one fewer completes the dig.
        game.TapTimes(pit, GlobalConfig.SurprisedDigDuckCount - 1, pause: 0.7);
        ClaimHoardAfterARestart(game);
    }

    [Fact]
    public void ThePictureKeepsItsBoxUntilClaimed()
    {
        using var game = OnLine(SurpriseEggs.PictureLine);
        game.Tap(nameof(SurprisePicture));
        ClaimHoardAfterARestart(game);
    }

    [Fact]
    public void ThePigBoxGivesEachPrizeOnceThoughTheGameIsKilledAfterAndOtherwiseEmptyBoxes()
    {
        using var game = OnLine(SurpriseEggs.PigBoxLine);
        var (pig, added) = (game.Find<SurprisePigBox>(), WatchGold());
        // Prizes come by chance, so up to 200 boxes are opened until two have paid. The continue
        // below still runs boxes++, so empty boxes use up that limit too.
        for (var (prizes, boxes) = (0, 0); prizes < 2 && boxes < 200; boxes++)
        {
            game.TapTimes(pig, GlobalConfig.SurprisedDigPigCount);
            game.Tap(nameof(SurpriseBoxObj));
            if (game.Sees("什么也没发现") && !game.IsOpen(UINames.SurpriseRewardPanel))
                continue;
            Claim(game);
            prizes++;
        }

        game.Restart(kill: true);
        game.WaitForFactory();
        pig = game.Find<SurprisePigBox>();
        game.TapTimes(pig, GlobalConfig.SurprisedDigPigCount);
        Assert.Empty(game.All<SurpriseBoxObj>());
        Assert.Equal(GlobalConfig.SurprisedDigPigRewardDiamondCount, Diamonds);
        // Single with an expected value asks for exactly one entry of that amount; other amounts
        // may be in the list.
        Assert.Single(added, GlobalConfig.SurprisedDigPigRewardGoldCount);
    }

    /// <summary>
    /// Each case gives the prize and the two record flags expected after it. With Nothing, no panel
    /// may open and both flags stay false, but the duck must still be inactive at the end.
    /// </summary>
    [Theory]
    [InlineData(EggPrize.Diamonds, true, false)]
    [InlineData(EggPrize.Gold, false, true)]
    [InlineData(EggPrize.Nothing, false, false)]
    public void TheDuckMarksOnlyThePrizeItCarries(int prize, bool diamondsTaken, bool goldTaken)
    {
        using var game = Driver.InFactory();
        var duck = game.App.Stage.Add(new SurpriseDuck(new Vector2(0, -7), new Vector2(0, -8)));
        duck.SetType(prize);
        duck.Drop();
        game.Wait(0.7);
        game.Tap(duck);
        Assert.Equal(prize != EggPrize.Nothing, game.IsOpen(UINames.SurpriseRewardPanel));
        if (prize != EggPrize.Nothing)
            Claim(game);
        game.Wait(3);
        var record = RecordModel.Instance;
        Assert.Equal((diamondsTaken, goldTaken), (record.IsReceiveSurpriseDuckReward, record.IsReceiveSurpriseDuckReward2));
        Assert.False(duck.Active);
    }

    static Driver OnLine(int lineId) => Driver.InFactory(prepare: () => Saves.ReachLine(lineId));

    /// <summary>
    /// Flips y from the node's screen position to the direction that the driver's drags take, so
    /// offsets are added after the flip.
    /// </summary>
    static Vector2 PointOf(IElement element) => Screen.FlipY(element.Node.ScreenPosition);

    /// <summary>
    /// The seconds include the time the view takes to move, as nothing here waits for its arrival.
    /// </summary>
    static void Visit(Driver game, int lineId, double seconds)
    {
        MsgCenter.Instance.Send(MsgType.MOVE_TO_LINE, lineId);
        game.Wait(seconds);
    }

    static void Claim(Driver game)
    {
        game.Wait(0.3);
        game.Tap(Control.Of<SurpriseRewardPanel>(nameof(SurpriseRewardPanel.btn)));
    }

    /// <summary>
    /// Expects a box that is out but unclaimed. The first relaunch shows that the box is saved, the
    /// second that a claimed one does not come back.
    /// </summary>
    static void ClaimHoardAfterARestart(Driver game)
    {
        game.Relaunch();
        var added = WatchGold();
        game.Tap(nameof(SurpriseBoxObj));
        Claim(game);
        Assert.Equal(GlobalConfig.SurprisedDigDuckRewardDiamondCount, Diamonds);
        Assert.Contains(GlobalConfig.SurprisedDigDuckRewardGoldCount, added);
        game.Relaunch();
        Assert.Empty(game.All<SurpriseBoxObj>());
    }
}
