/*
 * Drives running games by taps and compares the wallet and the screen with the tables and models
 * the game itself reads. A test prepares progress in the singleton models, reaches a reward
 * through the interface or opens its panel directly, and lets game time pass with Wait or
 * WaitUntil before it checks. Amounts are computed from the tables rather than written down, so a
 * change of balance does not break them. Where a total is compared with a reward directly, the
 * game has to start with no diamonds; elsewhere the difference from an earlier reading is taken.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Rooms;
using MokuWorks.Scene;
using MokuWorks.Startup;
using MokuWorks.Ui;
using static MokuWorks.Tests.RewardPlay;

namespace MokuWorks.Tests;

/// <summary>The bonuses, played by taps: each pays what it shows, once.</summary>
public sealed class RewardScreenTests
{
    const int FirstFactory = GlobalConfig.FirstFactoryId;
    const int FirstLine = 1001;

    [Fact]
    public void ADroppedBoxSurvivesARestartAndAVideoMultipliesIt()
    {
        using var game = Driver.InFactory(options: QuietDay, prepare: () =>
        {
            ProgressionLine.AddGold(1000);
            // The line may drop a box when its material station reaches level 2, which the single
            // tap below brings about. Each kind but the first is entered as having used its whole
            // budget, so the box can only be of the first kind, the diamonds that the test reads
            // later.
            var gifts = LineGiftModel.Instance.data.info[FirstLine];
            gifts.materialLvArea = [2];
            gifts.dropItemDic = [];
            foreach (var spentKind in LineGiftBox.Kinds[1..])
                gifts.dropItemDic[spentKind] = LineGiftBox.Of(FirstLine, spentKind).Budget;
        });
        game.Tap(game.MaterialButton());
        Assert.Single(game.All<LineGiftUIObj>());

        // The box has to come back from the save, as nothing levels up again after the restart.
        game.Relaunch();
        var box = LineGiftBox.Of(FirstLine, ItemType.AssetDiamond);
        game.Tap(nameof(LineGiftUIObj));
        Assert.True(game.Sees($"x{box.Amount}"));
        game.TapVideo($"{box.AdMultiple}倍领取");
        Assert.Equal(box.Amount * box.AdMultiple, Diamonds);
        Assert.Single(game.All<FlyRewardImg>());
        Assert.Empty(game.All<LineGiftUIObj>());

        // The stars burst only when the flying picture has arrived, so its end is awaited first.
        game.WaitUntil(() => game.All<FlyRewardImg>().Count == 0, 2);
        Assert.NotNull(game.Find<MainPanel>().Node.GetAll<ParticleEmitter>().Find(stars => stars.Particles.Length > 0));
    }

    // A box may land anywhere within half a unit of its place, over whatever stands there.
    [Fact]
    public void AGiftBoxCanBeTappedWhereverItLands()
    {
        // The offsets reach half a unit to both sides, but in height only from -0.5 to 0.
        Vector2[] corners = [new(-0.5f, -0.5f), new(0.5f, -0.5f), new(-0.5f, 0), new(0.5f, 0)];
        foreach (var lineId in GlobalConfig.TreasureLines)
        {
            using var game = Driver.InFactory(GameStage.Finished, () => Saves.ReachLine(lineId));
            var desks = game.All<StationDesk>().Where(desk => LinePrefab.Of(desk.Node).LineId == lineId).ToList();
            Assert.NotEmpty(desks);
            foreach (var (desk, corner) in desks.SelectMany(desk => corners.Select(corner => (desk, corner))))
            {
                // Made directly at the desk's drop position, as a real drop would pick one spot
                // and not try all four.
                var box = Templates.Instantiate<LineGiftUIObj>(
                    LineGiftUIObj.TemplatePath, desk.Node, desk.lvUpButton.GetLineGiftDropPosition() + corner);
                // Jumps without animation, so that the box is in view when its centre is tested;
                // the short wait lets the scene catch up.
                CameraController.Main.MoveToY(box.Node.Y, isAni: false);
                game.Wait(0.05);
                // The topmost thing under the box's centre must be the box's own node; anything in
                // front would take the tap.
                Assert.True(game.App.Pointer.HitTest(box.ScreenArea.Center)?.Node == box.Node, $"A box of line {lineId} is covered.");
                // Removed at once, or it could lie over the box of the next corner.
                box.Node.DestroyNow();
            }
        }
    }

    [Fact]
    public void ALevelThatOpensAFeaturePaysOnceHoweverFastItIsTapped()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        var (before, flights) = (Diamonds, 0);
        MsgCenter.Instance.Register<BusinessUnlockFlyData>(MsgType.BUSINESS_LV_UNLOCK, _ => flights++);
        UIManager.Instance.ShowUI(UINames.BusinessLvUpPanel, BusinessLvUpPanelParam.For(GlobalConfig.TreasureUnlockLv));
        game.Wait(0.3);
        // The point is looked up once, so both taps land on the same spot with no time between
        // them, whatever the first has done to the panel.
        var claim = game.Sight.PointOf(Control.Of<BusinessLvUpPanel>(nameof(BusinessLvUpPanel.btn)));
        game.Tap(claim);
        game.Tap(claim);
        game.Wait(2);
        // One reward and one flight prove that the second tap did nothing.
        Assert.Equal((BusinessLvTable.Instance[GlobalConfig.TreasureUnlockLv].RewardDiamond, 1), (Diamonds - before, flights));
        Assert.False(game.IsOpen(UINames.BusinessLvUpPanel));
        Assert.True(game.Sees("来挖宝藏吧"));
    }

    [Fact]
    public void LevellingStationsRaisesTheBusinessLevelAndPaysIt()
    {
        using var game = Driver.InFactory(options: QuietDay, prepare: () => ProgressionLine.AddGold(100_000));
        var button = game.MaterialButton();
        // Gold is the only limit here: the prepared sum must last until the level changes, as the
        // loop has no other end.
        while (UserModel.Instance.BusinessLv == 1)
            game.Tap(button);
        game.Wait(1);
        Assert.True(game.Sees("创业等级升至2级"));
        game.Tap(Control.Of<BusinessLvUpPanel>(nameof(BusinessLvUpPanel.btn)));
        Assert.Equal(BusinessLvTable.Instance[2].RewardDiamond, Diamonds);
        Assert.True(game.Sees("创业等级 2"));

        // The claim is saved at once: a kill before the next autosave keeps it.
        game.Restart(kill: true);
        game.WaitForFactory();
        Assert.Equal(BusinessLvTable.Instance[2].RewardDiamond, Diamonds);
    }

    [Fact]
    public void ReachingTheRoomsLevelPaysAndFliesAnIconToTheirNewButton()
    {
        const int Level = GlobalConfig.FitnessRoomUnlockLv;
        using var game = Driver.InFactory(options: QuietDay, prepare: () =>
        {
            // Leaves the line one level short of the goal, counting each station level as one
            // point of experience. With 110 points and a threshold of 100 in the row before the
            // goal, the material station gives back one and the process stations ten, which leaves
            // 99. The tap on the material button then adds the point that is missing.
            Saves.RaiseToTop(FirstFactory, FirstLine);
            UserModel.Instance.GetBusinessInfo(out _, out var exp);
            var line = FactoryModel.Instance.GetLineData(FirstFactory, FirstLine);
            Assert.NotNull(line);
            line.materialLv--;
            // The remainder goes round the process stations, so the cut is shared: with three of
            // them, an excess of 10, 9, 8 picks the places 1, 0, 2.
            for (var excess = exp - BusinessLvTable.Instance[Level - 1].Exp; excess > 0; excess--)
                line.processStation[line.processStation.GetAt(excess % line.processStation.Count).Key]--;
            ProgressionLine.AddGold(1_000_000);
        });
        game.Tap(game.MaterialButton());
        game.Wait(1);
        Assert.True(game.Sees("健身中心"));
        game.Tap(Control.Of<BusinessLvUpPanel>(nameof(BusinessLvUpPanel.btn)));
        game.Wait(0.5);
        // Half a second after the claim the icon is still on its way, and the button must not be
        // there before it lands.
        Assert.Empty(game.All<FitnessBtn>());

        game.WaitUntil(() => game.All<FitnessBtn>() is [_], 3);
        Assert.Equal(BusinessLvTable.Instance[Level].RewardDiamond, Diamonds);
    }

    [Fact]
    public void SignInPaysTodayAndRedrawsEveryDayAfterMidnight()
    {
        using var game = Driver.InFactory();
        var dot = game.Find<Signin7DayBtn>().Node.Require<EntryButton>().RedDot;
        game.Tap("签到");
        game.Tap("第1天");
        // Tapping the day pays at once and puts out the red dot on the entry button.
        Assert.Equal((Checkin7dayTable.Instance[1].ItemNumber, false), (Diamonds, dot.Active));
        game.Tap("好的");
        game.Tap("第2天");
        Assert.True(game.Sees("第2天的奖励未到时间，无法领取"));

        game.Tap(Kit.CloseButtonName);
        // Only the clock moves on, with no restart, so the running game itself has to notice the
        // new day.
        game.Now = game.Now.AddDays(1);
        game.Tap("签到");
        var days = game.All<TotalSigninCeilPrefab>();
        // Exactly the second day carries a dot: the first is claimed and the later ones are not
        // due.
        Assert.Equal([days[1]], days.Where(day => day.Node.Find("RedDot") is { Active: true }));
    }

    [Fact]
    public void TheOfflineVideoCreditsTwiceTheShownGold()
    {
        using var game = Driver.InFactory();
        game.Relaunch(closedSeconds: 290);
        var (shown, before) = (ProgressionLine.UnitPrice * 5 * 2, Gold);
        // 290 seconds are 4 minutes 50. The last digit is left out of the match, so a few seconds
        // spent on the relaunch do not matter.
        Assert.True(game.Sees($"{shown}") && game.Sees("离线时间00:04:5"));
        game.TapVideo("双倍领取");
        // The video pays twice the shown sum in all, not twice on top of the plain sum.
        Assert.Equal(2 * shown, Gold - before);
        Assert.Equal((false, true), (game.IsOpen(UINames.OfflinePanel), game.Sees($"{2 * shown}")));
    }

    [Theory]
    [InlineData(UINames.OfflinePanel, "双倍领取")]
    [InlineData(UINames.TreasureDigPanel, "3倍领取")]
    [InlineData(UINames.LineGiftPanel, "3倍领取")]
    public void AVideoThatEndsAfterThePlainClaimPaysNothing(string panel, string videoButton)
    {
        using var game = Driver.InFactory(GameStage.Middle);
        // Holds the video open until the test calls its reward, which lets the plain claim come
        // first.
        var adverts = new SlowAdapter();
        SDKManager.Instance.SetAdapter(adverts);
        var line = ProgressionLine.LineId;
        RecordModel.Instance.OfflineTotalTime = 600;
        // Two boxes of one kind: after the plain claim has taken the first, the second is still
        // there for a late video to pay out by mistake.
        List<int> twinBoxes = [ItemType.AssetDiamond, ItemType.AssetDiamond];
        LineGiftModel.Instance.data.info[line] = new() { curDropItemDic = new() { [LineGiftPos.M] = twinBoxes } };
        Open();
        game.Wait(0.3);
        var unpaid = (Gold, Diamonds);
        game.Tap(videoButton);
        // Claims the plain reward while the video is still pending.
        game.Tap("领取");
        var paid = (Gold, Diamonds);
        Assert.NotEqual(unpaid, paid);

        Assert.NotNull(adverts.Request?.OnReward);
        adverts.Request.OnReward("", 0);
        Assert.Equal(paid, (Gold, Diamonds));

        // The old request is answered once more with the panel open again, as a reward tied to the
        // panel and not to its opening would now pay.
        Open();
        adverts.Request.OnReward("", 0);
        Assert.Equal(paid, (Gold, Diamonds));

        // Each panel needs its own kind of argument, hence the object type; the offline panel
        // takes none and reads the time recorded above.
        void Open() => UIManager.Instance.ShowUI<object?>(panel, panel switch
        {
            UINames.TreasureDigPanel => new[] { 1 },
            UINames.LineGiftPanel => new LineGiftPanelParams(new Node().Destroy, line, LineGiftPos.M, ItemType.AssetDiamond),
            _ => null,
        });
    }

    [Fact]
    public void TheChestPaysGoldThenRestsAndReturnsWithDiamonds()
    {
        using var game = Driver.InFactory(prepare: () => LineTaskModel.Instance.data.finishedTasks.AddRange([1001, 1002, 1015]));
        game.WaitUntil(() => game.Sees("宝箱"), 32);
        game.Tap("宝箱");
        var gold = $"{ReceiveTimingRewardCmd.GetCount(GoldBox.TYPE_GOLD, FirstLine)}";
        // Watches before the video starts, so that the payment cannot be missed.
        var added = WatchGold();
        Assert.True(game.Sees(gold));
        game.TapVideo("免费领取");
        // Looks for the sum among all that were added, as other income may reach the wallet
        // meanwhile.
        Assert.Contains(gold, added.Select(sum => $"{sum}"));
        game.Tap("好的");

        // Brackets the rest of the chest: it is still away after 27 seconds and back by about 31.
        game.Wait(27);
        Assert.False(game.Sees("宝箱"));
        game.Wait(4);
        game.Tap("宝箱");
        game.TapVideo("免费领取");
        Assert.Equal(TimingRewardsTable.Instance[FirstLine].Diamond, Diamonds);
    }

    [Fact]
    public void TheSkinGiftChangesTheBeltAndThePanelChangesItBackKeepingTheBonus()
    {
        using var game = Driver.InFactory();
        var plain = BeltPictures(game);
        game.Tap("好礼");
        game.Tap(Control.Of<Gift100Panel>(nameof(Gift100Panel.btn)));
        Assert.True(game.Sees(TextMapManager.Instance.GetText("Gift100Tip")));
        game.TapVideo("立即领取");
        game.Wait(2);
        Assert.Equal((GlobalConfig.Gift100_RewardDiamond, false), (Diamonds, game.Sees("好礼")));
        // The pictures were read before the gift, so this shows that the new skin is put on
        // without a visit to the skin panel.
        Assert.NotEqual(plain, BeltPictures(game));

        game.Tap(nameof(SettingBtn));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.skinManagerBtn)));
        game.Tap("使用");
        game.Wait(1);
        Assert.Equal(plain, BeltPictures(game));
        // The belt has its old look again, but the speed bonus of the skin stays because the skin
        // is owned.
        Assert.True(game.Sees("传送带速度+15%"));
    }

    [Fact]
    public void TheSkinOfAnEndedSaleIsBoughtWithDiamonds()
    {
        using var game = Driver.InFactory();
        var skin = SkinTable.Instance.GetTB().First(row => SkinModel.Instance.CanDiamondBuy(row.Id));
        // One diamond short of the price, so the first try must be refused; the one added later
        // makes the wallet exact and leaves 0.
        UserModel.Instance.AddDiamond(skin.Diamond - 1);
        game.Tap(nameof(SettingBtn));
        game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.skinManagerBtn)));
        // The skin may lie below the visible part of the list, where it could not be tapped.
        game.Find<SkinManagePanel>().Node.Require<ScrollView>().ScrollTo(game.All<Label>().First(label => label.Text == skin.Name));
        game.Tap(skin.Name);
        game.Tap(Control.Of<DiamondBuySkinPanel>(nameof(DiamondBuySkinPanel.btn)));
        Assert.True(game.Sees("钻石不足"));
        UserModel.Instance.AddDiamond(1);
        game.Tap(Control.Of<DiamondBuySkinPanel>(nameof(DiamondBuySkinPanel.btn)));
        Assert.Equal((0, false), (Diamonds, game.IsOpen(UINames.DiamondBuySkinPanel)));
        Assert.True(game.Sees($"传送带速度+{skin.LineSpeedAdd}%, 货物价格+{skin.PriceAdd}%"));
    }

    [Fact]
    public void ACDKeyIsPaidOnceAndARefusalLeavesTheBoxOpen()
    {
        using var game = Driver.InFactory();
        Redeem();
        var paid = Diamonds;
        Assert.Equal((true, false), (paid > 0, game.IsOpen(UINames.CDKeyPanel)));
        Assert.NotEmpty(game.All<FlyRewardImg>());

        // A restart shows that the use of the code is kept in the save, not just in memory.
        game.Relaunch();
        Redeem();
        Assert.Equal((paid, true, true), (Diamonds, game.IsOpen(UINames.CDKeyPanel), game.Sees("兑换码已被使用")));

        void Redeem()
        {
            game.Tap(nameof(SettingBtn));
            game.Tap(Control.Of<SettingPanel>(nameof(SettingPanel.cdKeyBtn)));
            game.Type(GlobalConfig.RedBookCDKey);
            game.Tap("兑换");
        }
    }

    [Fact]
    public void BuffsRunDownOnTheHudAndTheirListClosesWithTheLast()
    {
        using var game = Driver.InFactory();
        // Without a buff holder nothing would be added, and the wait for the countdown below would
        // fail.
        FactoryModel.Instance.GetBuff(FirstFactory, FirstLine)?.Add(BuffTable.Instance.GetTB()[0].Id, 5);
        game.WaitUntil(() => game.Sees("00:04"), 1.1);
        game.Tap(nameof(BuffObject));
        Assert.True(game.IsOpen(UINames.BuffListPanel));
        // Outlasts the five seconds of the only buff, so the list has nothing left to show.
        game.Wait(5);
        Assert.False(game.IsOpen(UINames.BuffListPanel));
        Assert.Empty(game.All<BuffObject>());
    }

    [Theory]
    [InlineData(1015)]
    [InlineData(1017)]
    public void AHuntLeadsToItsLineAndTheTreasureJoinsTheCollection(int startLine)
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            Saves.ReachLine(startLine);
            RecordModel.Instance.IsOpenedBusinessLvPanel = true;
            // One treasure is owned from the start, which is why the hunt's find makes the
            // collection 2 of 12.
            TreasureModel.Instance.AddTreasureItem(1);
        });
        var hunt = TreasureModel.Instance;
        game.Tap("寻宝");
        game.Tap("打开藏宝图");
        game.Tap("去挖宝");
        game.WaitUntil(() => !hunt.NeverShowArrow, 5);
        game.Wait(1.5);
        Assert.Equal(hunt.LineId, FactoryInterface.Instance.CurLineId);
        Assert.False(game.Sees(LineTable.Instance[hunt.LineId].Name), "The line's banner would cover the arrow.");
        Assert.True(game.Sees("剩余挖宝点：3"));

        // A wrong pit comes first on purpose: it uses up one of the three digs and the hunt goes
        // on.
        Dig(game.All<TreasureObj>().First(pit => pit.Idx != hunt.TreasureIdx));
        game.Tap("继续挖");
        Assert.True(game.Sees("剩余挖宝点：2"));
        Dig(game.All<TreasureObj>().Single(pit => pit.Idx == hunt.TreasureIdx));
        game.Tap("领取");
        Assert.Empty(game.All<TreasureObj>());
        Assert.False(game.Sees("剩余挖宝点"));
        game.Tap(nameof(UserLvUI));
        Assert.True(game.Sees("我的藏品：2/12") && game.Sees($"金币收益+{hunt.GetTreasureGoldAdd()}%"));

        void Dig(TreasureObj pit)
        {
            // The pit must be on screen to be tapped; the pause gives each dig time to play before
            // the next tap.
            CameraController.Main.MoveToY(pit.Node.Y, isAni: false);
            game.TapTimes(pit, GlobalConfig.TreasureDigCount, pause: 0.7);
        }
    }

    // The arrow points at a pit for a moment when a hunt first leads to its line, as a new scene may raise a popup of its own; under
    // a popup it waits, and shows its whole moment once the popup has closed.
    [Fact]
    public void APitsArrowWaitsUnderAPopupAndShowsOnceItHasClosed()
    {
        const int line = 1001;
        using var game = Driver.InFactory(GameStage.Finished, () =>
        {
            Saves.ReachLine(line);
            TreasureModel.Instance.data.lineId = line;
        });
        game.Wait(5);
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        MsgCenter.Instance.Send(MsgType.SHOW_TREASURE_PIT_ARROW, new PitSpot(line, 1));
        // Six waits of half a second are longer than the arrow stays once it shows, so an arrow
        // that simply ran out under the popup would be missed by the check after it.
        for (var moment = 0; moment < 6; moment++)
        {
            game.Wait(0.5);
            Assert.Empty(PitArrows(game));
        }

        UIManager.Instance.CloseUI(UINames.MessageBoxPanel);
        game.Step(2);
        Assert.Single(PitArrows(game));
        // The arrow is still there after 1.5 seconds and gone after 2.5, so its time counts from
        // the closing of the popup.
        game.Wait(1.5);
        Assert.Single(PitArrows(game));
        game.Wait(1);
        Assert.Empty(PitArrows(game));
    }

    [Fact]
    public void EveryPitOfEveryHuntLineCanBeTapped()
    {
        foreach (var lineId in GlobalConfig.TreasureLines)
        {
            using var game = Driver.InFactory(GameStage.Finished, () =>
            {
                Saves.ReachLine(lineId);
                TreasureModel.Instance.data.lineId = lineId;
            });
            var pits = game.All<TreasureObj>();
            Assert.Equal(TreasureModel.PitCount, pits.Count);
            // No point is found when other things cover the whole pit, so a pit that is covered
            // only in part still passes.
            Assert.All(pits, pit => Assert.True(game.Sight.PointOf(pit.Node) is not null, $"Pit {pit.Idx} of line {lineId} is covered."));
        }
    }

    /// <summary>
    /// An arrow may stay in the tree while it is hidden, so only the pointer pictures that run and
    /// are visible count.
    /// </summary>
    static List<Node> PitArrows(Driver game) => [.. game.All<TreasureObj>().SelectMany(pit => pit.Node.GetAll<Sprite>())
        .Where(arrow => arrow.Picture?.Path == Icons.Pointer && arrow.Node.IsRunning && Sight.IsVisible(arrow.Node)).Select(arrow => arrow.Node)];

    /// <summary>
    /// The distinct pictures of the belt's parts in the order they are met, from the sprite or,
    /// without one, from the image. Two readings are equal only if the order is the same too.
    /// </summary>
    static List<Picture?> BeltPictures(Driver game) =>
        [.. game.All<LineSkinCmpt>().Select(part => part.Node.Get<Sprite>()?.Picture ?? part.Node.Get<Image>()?.Picture).Distinct()];

    /// <summary>Keeps a request for a video, as the real service does while one is loading.</summary>
    sealed class SlowAdapter : InertSDKAdapter
    {
        public AdParams? Request { get; private set; }

        /// <summary>
        /// Reports that the video is loading and never calls OnReward itself; the test does that
        /// when it wants the video to end.
        /// </summary>
        public override int ShowRewardVideoAd(AdParams adParams)
        {
            Request = adParams;
            return AdCode.LOAD_REQUEST;
        }
    }
}
