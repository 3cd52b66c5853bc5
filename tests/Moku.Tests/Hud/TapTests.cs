/*
 * Plays a running game with taps, key presses and waits, and checks what opens, what is covered
 * and which hint shows at each moment. Each test makes its own Driver and then works both through
 * it and through singletons such as UIManager.Instance, which need that game to be up. Timing is
 * part of what is tested: steps count frames and waits count seconds, so changing one can move a
 * check past the moment it is meant for. The tests about the foreman's heads share one polling
 * helper, and two about task cards share a prepared start.
 */
using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Scene;
using MokuWorks.Startup;

namespace MokuWorks.Tests;

/// <summary>How the game meets the player's finger: popups that open unasked, hit areas, keys.</summary>
public sealed class TapTests
{
    const int Factory = 1001;
    const int Line = 1001;

    static int MaterialLv => FactoryModel.Instance.GetMaterialStationLv(Factory, Line);

    [Fact]
    public void APopupThatOpensUnaskedWaitsForQuickTapsToEnd()
    {
        using var game = Driver.InFactory(options: RewardPlay.QuietDay, prepare: () => ProgressionLine.AddGold(100_000));
        // The point is found once and tapped as a bare position, so a popup opening over the
        // button would take the later taps and the level would fall behind.
        var point = game.Sight.PointOf(game.MaterialButton().button.Node) ?? throw new PlayException("The button is covered.");
        var taps = 0;
        // Taps go on until four have been made with the business level above 1, the one that
        // raised it included. If the fifth tap raises it, the loop ends after the eighth with taps
        // at 8, and the station must stand at 1 + 8 = 9.
        for (var extra = 0; extra < 4; taps++)
        {
            game.Tap(point);
            game.Step(10);
            if (UserModel.Instance.BusinessLv > 1)
                extra++;
        }

        Assert.Equal(1 + taps, MaterialLv);
        Assert.False(UIManager.Instance.HavePupupUIShow());
        // One second without a tap is enough for the waiting popup to open.
        game.Wait(1);
        Assert.True(game.IsOpen(UINames.BusinessLvUpPanel));
    }

    [Fact]
    public void TheForemansWordOfHisOwnWaitsForQuickTapsToEnd()
    {
        using var game = Driver.InFactory(options: RewardPlay.QuietDay, prepare: () => ProgressionLine.AddGold(100_000));
        var point = game.Sight.PointOf(game.MaterialButton().button.Node) ?? throw new PlayException("The button is covered.");
        game.Tap(point);
        // The word is asked for between the first tap and the next three, which come only ten
        // frames apart and so keep it waiting.
        GuideManager.Instance.ShowDialog("插一句话");
        for (var tap = 0; tap < 3; tap++)
        {
            game.Step(10);
            game.Tap(point);
        }

        // From level 1, one tap before the word and three after it give 5, so none was lost to the
        // dialog.
        Assert.Equal(5, MaterialLv);
        Assert.Empty(game.All<GuideNormalView>());
        game.Wait(1);
        Assert.Single(game.All<GuideNormalView>());
    }

    [Fact]
    public void APressThatBeganBeforeAPopupEndsOnWhatItPressed()
    {
        using var game = Driver.InFactory(prepare: () => ProgressionLine.AddGold(100_000));
        var point = game.Sight.PointOf(game.MaterialButton().button.Node) ?? throw new PlayException("The button is covered.");
        // The pointer measures y from the other edge than the point that Sight gives, so the point
        // is flipped for the press and the release alike.
        game.App.Pointer.ReportDown(Screen.FlipY(point));
        game.Step(5);
        // The popup opens while the finger is down. The release must still count for the button,
        // raising it from 1 to 2, and must not close the popup, which now lies in front.
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("一"));
        game.Step(5);
        game.App.Pointer.ReportUp(Screen.FlipY(point));
        game.Step();
        Assert.Equal(2, MaterialLv);
        Assert.True(game.IsOpen(UINames.MessageBoxPanel));
    }

    [Fact]
    public void APanelThatSaysItClosesOnAnyTapDoesAndTheRewardOfAClearedBoardDoesNotSayIt()
    {
        const string Hint = "点击任意位置关闭";
        using var game = Driver.InFactory(GameStage.Middle);
        var panels = UIManager.Instance;
        (string Name, Action Show)[] announcements =
        [
            (UINames.NewFunctionUnlockPanel, () => panels.ShowUI<int[]>(UINames.NewFunctionUnlockPanel, [FunctionType.SheepCard])),
            (UINames.NewLineUnlockPanel, () => panels.ShowUI<int[]>(UINames.NewLineUnlockPanel, [1002])),
            (UINames.NewProductUnlockPanel, () => panels.ShowUI<int[]>(UINames.NewProductUnlockPanel, [1003])),
            (UINames.NewFactoryUnlockPanel, () => panels.ShowUI(UINames.NewFactoryUnlockPanel, new NewFactoryUnlockPanelData(1002))),
            (UINames.NewDevicePanel, () => panels.ShowUI(UINames.NewDevicePanel, new NewDevicePanelData(3104))),
            (UINames.ManagerUpgradeResultPanel,
                () => panels.ShowUI<int[]>(UINames.ManagerUpgradeResultPanel, [ManagerModel.Instance.GetLeaderIds()[0]])),
        ];
        foreach (var (name, show) in announcements)
        {
            // The hint is looked for after three seconds, and the tap goes to the middle of the
            // screen, away from any close button in a corner. The name is passed as the message to
            // tell which panel failed.
            show();
            game.Wait(3);
            Assert.True(game.Sees(Hint), name);
            game.Tap(Screen.Size / 2);
            game.Wait(0.5);
            Assert.False(game.IsOpen(name), name);
        }

        // This panel gets the same three seconds, so a hint that merely comes late would be caught
        // too.
        panels.ShowUI(UINames.LineTaskRewardPanel, new LineTaskRewardPanelData(1001));
        game.Wait(3);
        Assert.False(game.Sees(Hint));
    }

    [Fact]
    public void EscClosesTheFrontPopupAsItsCloseButtonWouldButNotOneThatTheGuideOrAVideoHolds()
    {
        using var game = Driver.InFactory();
        game.Tap(nameof(SettingBtn));
        // Two popups are now open, and one press must close only the front one, leaving the
        // settings on top.
        UIManager.Instance.ShowUI(UINames.ConfirmPanel, new ConfirmData("一", null));
        game.Wait(0.3);
        game.Press(Key.Escape);
        Assert.Equal(UINames.SettingPanel, UIManager.Instance.TopPopup?.Name);

        // While the dialog is up, Esc must not reach the settings behind it. The dialog is then
        // read to its end, so that it does not also hold the next check.
        GuideManager.Instance.ShowDialog("插一句话");
        game.Wait(0.5);
        game.Press(Key.Escape);
        Assert.True(game.IsOpen(UINames.SettingPanel));
        game.ReadDialogs();

        AdManager.Instance.ShowRewardVideoAd(new AdParams());
        game.Step(2);
        game.Press(Key.Escape);
        Assert.True(game.IsOpen(UINames.SettingPanel));
        // Once the flag drops, the same key closes the same panel, which shows that the video
        // alone was holding it.
        game.WaitUntil(() => !AdManager.isShowAd);
        game.Press(Key.Escape);
        Assert.False(game.IsOpen(UINames.SettingPanel));

        // One that closes on a tap anywhere takes Esc only once a tap would close it.
        UIManager.Instance.ShowUI<int[]>(UINames.NewLineUnlockPanel, [1002]);
        game.Step();
        game.Press(Key.Escape);
        Assert.True(game.IsOpen(UINames.NewLineUnlockPanel));
        game.Wait(2);
        game.Press(Key.Escape);
        Assert.False(game.IsOpen(UINames.NewLineUnlockPanel));
    }

    [Fact]
    public void EscSlidesTheDebugSheetAwayAsItsCloseButtonWould()
    {
        using var game = Driver.InFactory();
        GameManager.Instance.SetDebugMode();
        MsgCenter.Instance.Send(MsgType.TOLVEKTOLVEK);
        // The second round shows that the sheet can be opened again after Esc has put it away.
        for (var round = 0; round < 2; round++)
        {
            game.Tap("调试");
            game.Wait(0.5);
            Assert.True(game.Sees("调试面板"));
            game.Press(Key.Escape);
            game.Wait(0.5);
            Assert.False(game.Sees("调试面板"));
        }

        // A sheet that has slid away must not go on taking the key, so Esc has to reach an
        // ordinary popup again.
        UIManager.Instance.ShowUI(UINames.SettingPanel);
        game.Wait(0.5);
        game.Press(Key.Escape);
        Assert.False(game.IsOpen(UINames.SettingPanel));
    }

    [Fact]
    public void AToastWithASentenceStaysUntilItCanBeRead()
    {
        using var game = Driver.InFactory();
        // The two toasts differ in length: sixteen characters against four. After two seconds only
        // the long one may be left, and after three it must be gone too.
        FloatPanel.Instance.FloatInfo("完成【草莓蛋糕线】全部任务后解锁");
        FloatPanel.Instance.FloatInfo("已收集满");
        game.Wait(2);
        Assert.True(game.Sees("全部任务后解锁") && !game.Sees("已收集满"));
        game.Wait(1);
        Assert.False(game.Sees("全部任务后解锁"));
    }

    [Fact]
    public void AToastThatComesWhileAnotherIsReadPushesItUpRatherThanLyingOnIt()
    {
        using var game = Driver.InFactory();
        FloatPanel.Instance.FloatInfo("这是莫库们的得意之作，已经在为工坊增加收益啦");
        // The second toast comes when the first is 1.5 seconds old, and both are measured 1.5
        // seconds later. The first sentence has to be long enough to last those three seconds, or
        // the count of two fails.
        game.Wait(1.5);
        FloatPanel.Instance.FloatInfo("完成【草莓蛋糕线】全部任务后解锁");
        game.Wait(1.5);

        var pills = game.All<FloatInfo>().Select(toast => toast.Node.GetInChildren<Box>()!.Node.ScreenRect).ToList();
        Assert.Equal(2, pills.Count);
        // Either toast may be the upper one, so the check does not depend on the order in which
        // they are found.
        Assert.True(pills[0].Min.Y >= pills[1].Max.Y || pills[1].Min.Y >= pills[0].Max.Y, $"{pills[0]} and {pills[1]} overlap");
    }

    // A finger that follows a moving gift lands where the gift was a moment before, so the taps are aimed at the gift of a while ago.
    [Fact]
    public void AnUnhurriedTapOnOrJustBesideAMovingGiftCatchesIt()
    {
        const float Beside = 30;
        const int ReactionFrames = 20;
        using var game = Driver.InFactory(GameStage.Middle, options: RewardPlay.QuietDay);
        var belt = game.All<SpringFestivalItemDropper>().First(dropper => LinePrefab.Of(dropper.Node).LineId == ProgressionLine.LineId);
        // Tries the middle of the gift, 30 to each of its four sides, and one diagonal.
        foreach (var (x, y) in (ReadOnlySpan<(float, float)>)[(0, 0), (Beside, 0), (-Beside, 0), (0, Beside), (0, -Beside), (Beside, Beside)])
        {
            belt.Drop(new(SpringFestivalItemType.Fu, 3));
            var gift = game.WaitForItem(ProductType.SpringFestivalFu);
            game.Wait(1);
            // The position is taken before the reaction frames pass, so by the time of the press
            // the gift has moved on from it. It goes to the pointer unflipped, unlike a point from
            // Sight.
            var point = gift.Node.ScreenPosition + new Vector2(x, y);
            game.Step(ReactionFrames);
            game.App.Pointer.ReportDown(point);
            game.Step(8);
            game.App.Pointer.ReportUp(point);
            game.Step();
            Assert.True(game.IsOpen(UINames.SpringFestivalItemCollectPanel), $"{x}, {y}");
            // Closes the panel, so that the next offset starts with it shut and its check cannot
            // pass on this one.
            game.Tap("收下");
        }
    }

    [Fact]
    public void TheForemansTipsStayUntilTheirSentenceCanBeRead()
    {
        using var game = Driver.InFactory(prepare: () => FactoryModel.Instance.GetLineData(Factory, Line)?.materialLv = 5);
        game.Wait(6);
        game.Tap(Control.Of<TaskPanel>(nameof(TaskPanel.taskButton)));
        SaysFor("小火慢熬，果酱才会又香又稠。");

        TipPanel.Show("厂长，有人在摸鱼，快去流水线看看吧~");
        SaysFor("厂长，有人在摸鱼，快去流水线看看吧~");

        // Six letters a second, and a little longer.
        void SaysFor(string sentence)
        {
            // Time counts from the moment the sentence is first seen. One of 18 characters is due
            // 18 / 6 = 3 seconds: it must still show at 2.8 and be gone at 3.3.
            game.WaitUntil(() => game.Sees(sentence), 2);
            game.Wait(sentence.Length / 6.0 - 0.2);
            Assert.True(game.Sees(sentence), sentence);
            game.Wait(0.5);
            Assert.False(game.Sees(sentence), sentence);
        }
    }

    [Fact]
    public void TheForemansTipsCoverNoControlOfTheHudAndTheTipNoneOfTheLineAtRest()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        using var renderer = new Renderer();
        // The state is set before the message goes out, since the message is what makes the panel
        // look at it again.
        TaskModel.Instance.data.taskState = TaskState.Begin;
        MsgCenter.Instance.Send(MsgType.REFRESH_TASK_INFO);
        var taskHead = game.Find<TaskPanel>().Node.Find("Head")!;
        game.Wait(1.2);
        Assert.Equal("", Covered(taskHead, inHud: true));

        // The tip speaks high, over the wall at the line's top rest; the task's head waits meanwhile.
        TipPanel.Show("铃铛出现在了流水线上，快去收集吧！");
        game.Wait(1.2);
        var tip = game.Find<TipPanel>().Node;
        Assert.Equal("", Covered(tip, inHud: false));

        // Down in the yard, as a player who has just claimed a task about the trucks sees them.
        CameraController.Main.MoveToBottomWhitoutAni();
        CameraController.Main.Node.Y += 1.5f;
        TipPanel.Show("厂长，有人在摸鱼，快去流水线看看吧~");
        game.Wait(1);
        Assert.Equal("", Covered(tip, inHud: true));
        // The head is measured only when it has grown to nearly its full size, as a smaller one
        // would cover less and could pass wrongly.
        game.WaitUntil(() => !TipPanel.IsShown && taskHead is { IsRunning: true, Scale.X: > 0.99f }, 10);
        Assert.Equal("", Covered(taskHead, inHud: true));

        // The controls that lie under what a head draws, of the HUD alone or of everything; all can still be tapped there.
        string Covered(Node head, bool inHud)
        {
            var areas = renderer.Strokes(game.App.Stage).Where(stroke => stroke.Graphic.Node.IsWithin(head)).Select(stroke => stroke.Area).ToList();
            // A head that draws nothing would cover nothing, so an empty list must fail here and
            // not count as a pass.
            Assert.NotEmpty(areas);
            var hud = UIManager.Instance.GetShowUI(UINames.MainPanel)!.Node;
            // Flipping y swaps top and bottom, so each corner takes its y from the opposite one to
            // keep Min below Max. Each covered button adds a line to the result, so an empty
            // string means none, and a failure names them.
            return string.Concat(
                from control in game.Sight.Tappables
                where control.Target is Button && (!inHud || control.Target.Node.IsWithin(hud))
                let rect = control.Target.ScreenArea
                let area = new Rect(Screen.FlipY(new Vector2(rect.Min.X, rect.Max.Y)), Screen.FlipY(new Vector2(rect.Max.X, rect.Min.Y)))
                where areas.Any(area.Overlaps)
                select $"{head.Name} covers {control.Target.Node}\n");
        }
    }

    // A claim brings the next task's head while the slacking tip still speaks; and a tip, or the foreman's word in the guide's dialog,
    // may come while a task's head speaks. One head shows at a time, and the task's has its say once the other has gone.
    [Fact]
    public void TheForemanShowsOneHeadAtATime()
    {
        const string slacking = "厂长，有人在摸鱼，快去流水线看看吧~";
        using var game = Driver.InFactory(GameStage.Middle);
        game.Wait(4);
        var taskHead = game.Find<TaskPanel>().Node.Find("Head")!;
        // Read before the claim, because the claim makes the next task the current one and the
        // same lookup would then go one task too far.
        var dialog = MainTaskTable.Instance[MainTaskTable.Instance[TaskModel.Instance.GetCurTaskId()].NextTask].Dialog;

        TipPanel.Show(slacking);
        game.Wait(0.2);
        game.Tap(Control.Of<TaskPanel>(nameof(TaskPanel.taskButton)));
        Assert.True(OneHeadAtMostUntil(() => game.Sees(dialog), 12));

        TipPanel.Show(slacking);
        Assert.True(OneHeadAtMostUntil(() => !TipPanel.IsShown && game.Sees(dialog), 12));

        // So does his word of his own in the guide's dialog, as when a sponsor comes; the head goes down at the next frame.
        GuideManager.Instance.ShowDialog("厂长，有广告商来赞助我们了，工厂每30秒将获得一笔广告收益哦！");
        game.Step();
        Assert.True(OneHeadAtMostUntil(() => game.All<GuideNormalView>().Count > 0, 3));
        // The condition also plays: while a dialog is up it taps the margin to move it on, and it
        // is met only when no dialog is left and the task's sentence shows.
        Assert.True(OneHeadAtMostUntil(() =>
        {
            if (game.All<GuideNormalView>().Count == 0)
                return game.Sees(dialog);
            game.Tap(Interruptions.Margin);
            return false;
        }, 20));

        bool OneHeadAtMostUntil(Func<bool> done, double seconds) => OneForemanAtMostUntil(game, taskHead, done, seconds);
    }

    // A new game's foreman greets the player in the guide's dialog as the first task comes, and shows what to tap; the task's head has
    // its say once the guide is done with the player.
    [Fact]
    public void TheFirstTasksHeadWaitsForTheGuide()
    {
        using var game = Driver.InFactory(GameStage.New);
        var taskHead = game.Find<TaskPanel>().Node.Find("Head")!;
        var dialog = MainTaskTable.Instance[TaskModel.Instance.GetCurTaskId()].Dialog;
        // False is the wanted answer here: the helper ran its six seconds without the task's
        // sentence being seen, while still checking for two heads at once.
        Assert.False(OneForemanAtMostUntil(game, taskHead, () => game.Sees(dialog), 6), "the task's head spoke before the guide");
        Assert.Single(game.All<GuideNormalView>());

        // Counts the looks at which a highlight is up. Only every tenth is answered with a tap,
        // about half a second apart at 0.05 seconds a look.
        var highlighted = 0;
        Assert.True(OneForemanAtMostUntil(game, taskHead, () =>
        {
            // A dialog is tapped on at the margin, a highlight in its hole. The hole is measured
            // from the middle of the screen, so half the screen size is added before the flip.
            if (game.All<GuideNormalView>().Count > 0)
                game.Tap(Interruptions.Margin);
            else if (game.All<GuideMask>().FirstOrDefault() is { } mask && ++highlighted % 10 == 0)
                game.Tap(Screen.FlipY(mask.Hole.Center + Screen.Size / 2));
            return game.Sees(dialog);
        }, 60));
    }

    // The foreman shows himself once at a time: in a tip's head, in the guide's dialog or highlight, or in the main task's head.
    static bool OneForemanAtMostUntil(Driver game, Node taskHead, Func<bool> done, double seconds)
    {
        // Heads are counted before the condition is asked, so two heads at the very moment it is
        // met still fail. Running out of time returns false and leaves the judgement to the
        // caller.
        for (var moment = 0.0; moment < seconds; moment += 0.05)
        {
            // The tip, dialog and mask are looked up anew at each look because they come and go; a
            // missing one is null and counts as unseen.
            Node?[] heads =
            [
                game.All<TipPanel>().FirstOrDefault()?.Node.Find("Head"), game.All<GuideNormalView>().FirstOrDefault()?.Node,
                game.All<GuideMask>().FirstOrDefault()?.Node, taskHead,
            ];
            Assert.False(heads.Count(IsSeen) > 1, $"two heads at {moment:0.00} s");
            if (done())
                return true;
            game.Wait(0.05);
        }
        return false;

        // A head counts only while it runs, has some width and touches the screen, so one that is
        // shrunk to nothing or parked outside does not.
        static bool IsSeen(Node? head) => head is { IsRunning: true, Scale.X: > 0 } && head.ScreenRect.Overlaps(Screen.Rect);
    }

    [Fact]
    public void OneHandShowsAtATimeTheGuidesFirstThenATasksCard()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            var counters = LineTaskRecordModel.Instance.GetRecordData(Line);
            (counters.StationLvUpCount, counters.SellCount) = (3, 8);
            FactoryModel.Instance.GetLineData(Factory, Line)!.processStation[1001] = 1;
        });
        game.Wait(3);
        var button = game.MaterialButton().button;
        var sign = game.Sight.PointOf(button.Node)!.Value;
        // There must be one hand, within 40 of the button sideways; its height is left open.
        Assert.InRange(Assert.Single(game.Sight.Hands).X, sign.X - 40, sign.X + 40);

        // Raising the station ends the guide's pointer, and the three cards that can be claimed show one hand between them, the same
        // one all along.
        game.Tap(button);
        var cards = game.All<LineTaskItemUI>();
        // Fails unless there is exactly one hand and it lies on exactly one card, so each call
        // also checks the count.
        LineTaskItemUI CardUnder() => Assert.Single(cards, card => card.Node.ScreenRect.Contains(Screen.FlipY(Assert.Single(game.Sight.Hands))));
        game.Wait(1);
        var card = CardUnder();
        // Ten looks, half a second apart, cover five seconds in which the hand might have moved to
        // another card.
        for (var look = 0; look < 10; look++)
        {
            game.Wait(0.5);
            Assert.Same(card, CardUnder());
        }
    }

    [Fact]
    public void TheGuidesArrowInTheSceneHoldsATasksHand()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            var counters = LineTaskRecordModel.Instance.GetRecordData(Line);
            (counters.StationLvUpCount, counters.SellCount) = (3, 8);
            FactoryModel.Instance.GetLineData(Factory, Line)!.processStation[1001] = 1;
        });
        game.Wait(3);
        var button = game.MaterialButton().button;
        game.Tap(button);
        game.Wait(1);
        Assert.Single(game.Sight.Hands);

        // As when the guide points at a product that a Moku has made: the card's hand waits until the arrow has gone.
        var arrow = Templates.Instantiate(GuideObjectArrow.StaticTemplate, button.Node);
        game.Wait(0.5);
        // The count stays at one, so what matters is whose hand it is: it must belong to the arrow
        // and not to the card.
        var hand = Assert.Single(game.Sight.HandNodes);
        Assert.True(hand.IsWithin(arrow));
        arrow.Destroy();
        game.Wait(0.5);
        Assert.Single(game.Sight.Hands);
    }

    // The third card is done at the start; once claimed it asks for its station's level, and a tap on it then leads the view there.
    static Driver WithThirdCardDone() =>
        Driver.InFactory(prepare: () => FactoryModel.Instance.GetLineData(Factory, Line)!.processStation[1001] = 1);

    static Vector2 ThirdCard(Driver game) => game.Sight.PointOf(game.All<LineTaskItemUI>()[2].Node)!.Value;

    [Fact]
    public void QuickTapsOnACardThatWasJustClaimedLeadTheViewOnlyOnceTheyPause()
    {
        using var game = WithThirdCardDone();
        var card = ThirdCard(game);
        var camera = CameraController.Main.Node.Y;
        // The first tap claims the card and the other two fall on what it asks for next. The view
        // must not move by any amount while taps come 0.15 seconds apart.
        for (var tap = 0; tap < 3; tap++)
        {
            game.Tap(card);
            game.Wait(0.15);
            Assert.Equal(camera, CameraController.Main.Node.Y);
        }

        Assert.Empty(game.All<TaskOperTipArrow>());
        // After the pause the taps lead the view once, leaving a single arrow.
        game.Wait(1.1);
        Assert.Single(game.All<TaskOperTipArrow>());
        Assert.NotEqual(camera, CameraController.Main.Node.Y);
    }

    [Fact]
    public void ATapWhileTheViewGlidesWhereTheGameSentItLandsOnceTheViewStandsStill()
    {
        using var game = WithThirdCardDone();
        var card = ThirdCard(game);
        // The first tap claims the card, and the wait outlasts the pause that holds back quick
        // taps. Only the second tap leads the view to the station.
        game.Tap(card);
        game.Wait(1.5);
        var top = CameraController.Main.Node.Y;
        game.Tap(card);
        game.Wait(1);
        var jam = game.All<ProcessPathLineObj>()[0].Node.Require<StationLvUpButton>().button;
        // Taken with the view already at the station, so this is where the button will be once a
        // glide ends, not where it is at the start of one.
        var sign = game.Sight.PointOf(jam.Node)!.Value;
        var lv = FactoryModel.Instance.GetProcessStationLv(Factory, Line, 1001);

        // Puts the view back at the top, so that the next tap on the card sets off the same glide
        // again.
        CameraController.Main.Node.Y = top;
        game.Step();
        game.Tap(card);
        game.Tap(sign);
        // The tap on the button came during the glide, so the level must not have changed yet. It
        // rises by one only after the view has stopped and a few frames have passed.
        Assert.True(CameraController.Main.IsLeading);
        Assert.Equal(lv, FactoryModel.Instance.GetProcessStationLv(Factory, Line, 1001));
        game.WaitUntil(() => !CameraController.Main.IsLeading, 1);
        game.Step(3);
        Assert.Equal(lv + 1, FactoryModel.Instance.GetProcessStationLv(Factory, Line, 1001));
    }
}
