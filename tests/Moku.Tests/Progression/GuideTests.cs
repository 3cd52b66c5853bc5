/*
 * Plays the opening comic and the tutorial by taps, from new saves or from a chosen guide step.
 * Progress is read from RecordModel.GuideId, while GuideManager.isRunningGuide tells whether a
 * step is active. On screen a step shows as a foreman's dialog (GuideNormalView), as an overlay
 * with a hole over its target (GuideMask), or as arrows. FollowUpTo and TapHighlight move the
 * tutorial on, Interrupt disturbs it, and Hands finds the pointing hands that must not compete
 * with it.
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
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>The comic and the tutorial, played by taps.</summary>
public sealed class GuideTests
{
    /// <summary>
    /// The id 1001 serves as factory, line and station alike. In GetLineData(1001, Line) this
    /// constant is the second argument, the line.
    /// </summary>
    const int Line = 1001;
    /// <summary>
    /// At this step the overlay points at the button registered under UnlockTag, and the step after
    /// it points at the upgrade. At LeaderStep the opening is over and the guide rests until later
    /// features call for it.
    /// </summary>
    const int UnlockStep = 1005;
    const int LeaderStep = 1008;
    const string UnlockTag = "UnlockProcessStationButton1001";
    static readonly Vector2 Anywhere = new(375, 900);

    static RecordModel Record => RecordModel.Instance;

    /// <summary>
    /// The tag is looked up at each use, because a test may destroy the button and register another
    /// one under the same tag.
    /// </summary>
    static Node UnlockButton => GuideView.Instance.GetGuideArea(UnlockTag) ?? throw new PlayException("There is no unlock button.");

    [Fact]
    public void ANewSaveSeesTheComicOnceAtItsOwnPace()
    {
        using var game = new Driver();
        game.WaitUntil(() => game.IsOpen(UINames.GuideStoryPanel));
        game.Wait(2);
        // An hour away during the comic must not bring up the offline earnings, which would cover
        // it.
        game.Away(3600);
        Assert.False(game.IsOpen(UINames.OfflinePanel));
        game.Tap(Anywhere);
        game.WaitUntil(() => game.Sees("点击屏幕继续"));
        // Three untouched seconds must leave this page standing: only a tap turns it.
        game.Wait(3);
        Assert.True(game.Sees("说好的大工坊"));

        game.Tap(Anywhere);
        game.WaitUntil(() => game.Sees("今天开业"));
        game.Wait(1);
        game.Tap(Anywhere);
        game.WaitForScene(SceneNames.Factory(1001));
        game.Wait(0.5);
        Assert.False(game.IsOpen(UINames.GuideStoryPanel));
        Assert.True(GuideManager.isRunningGuide);

        game.Restart();
        // The first scene after loading must be the factory itself, which shows that the comic is
        // not played a second time.
        game.WaitUntil(() => game.App.Scenes.Current != SceneNames.LoadingScene);
        Assert.Equal(SceneNames.Factory(1001), game.App.Scenes.Current);
    }

    [Fact]
    public void TheOpeningMarksItsSubjectsAndRunsToItsEndWithoutWaiting()
    {
        // Closing a step is the guide's plain course, nothing for the log to warn of.
        var warnings = new List<string>();
        // The listener is attached before the first scene starts, so warnings from the earliest
        // steps are caught too.
        using var game = Driver.InFactory(GameStage.New, options: new DriverOptions
        {
            BeforeScene = app => app.Logged += entry =>
            {
                if (entry.Severity == Severity.Warning)
                    warnings.Add(entry.Message);
            },
        });
        Assert.NotNull(GuideView.Instance.GetGuideArea("MaterialMoku1001")?.GetInChildren<GuideObjectArrow>());
        FollowUpTo(game, 1002);
        game.WaitUntil(() => game.All<TestProduct>().Any(product => product.Node.GetInChildren<GuideObjectArrow>() is not null), 10);
        FollowUpTo(game, 1003);
        game.Wait(0.6);
        // This step has two subjects, so both must carry an arrow at the same time.
        Assert.All(["Harmal1", "BikeMoku1"], tag =>
            Assert.NotNull(GuideView.Instance.GetGuideArea(tag)?.GetInChildren<GuideObjectArrow>()));

        game.ReadDialogs();
        // While the tutorial runs, buttons outside its target must not react, so the driver's tap
        // has to throw.
        Assert.Throws<PlayException>(() => game.Tap(nameof(HandbookBtn)));
        TapHighlight(game);
        game.WaitUntil(() => GuideManager.isRunningGuide, 2);
        game.ReadDialogs();
        TapHighlight(game);
        game.ReadDialogs();
        // The two highlighted taps unlocked the station and raised it to level 2. After the last
        // dialog the saved step is LeaderStep, yet no step is active.
        Assert.Equal((LeaderStep, false), (Record.GuideId, GuideManager.isRunningGuide));
        Assert.Equal(2, FactoryModel.Instance.GetLineData(1001, Line)?.processStation[1001]);
        Assert.True(game.Sees("点击升级"));
        Assert.Empty(warnings);

        // Forty quiet seconds let leftover arrows expire, and a restart must not wake the resting
        // guide.
        game.Wait(40);
        Assert.DoesNotContain(game.App.Stage.Nodes, node => node.Get<GuideObjectArrow>() is not null);
        game.Restart();
        game.WaitForFactory();
        Assert.False(GuideManager.isRunningGuide);
    }

    [Fact]
    public void TheLaterStepsComeWithTheirFeaturesAndTheGuideEnds()
    {
        // The save starts where the opening ended, with the line's stations unlocked and its task
        // finished, so the later steps can follow one another without playing the whole line.
        using var game = Driver.InFactory(prepare: () =>
        {
            Record.data.guideRecord = new() { curGuideId = LeaderStep };
            foreach (var station in LineTable.Instance[Line].ProcessStation)
                FactoryModel.Instance.GetLineData(1001, Line)?.Unlock(station);
            HandbookModel.Instance.Unlock(HandbookKind.Product, 1004);
            LineTaskModel.Instance.DebugFinishTask();
        });
        game.ReadDialogs();
        TapHighlight(game);
        game.ClosePopups();

        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.allFinishBtn)));
        game.Tap(Control.Of<LineTaskRewardPanel>(nameof(LineTaskRewardPanel.rewardBtn)));
        game.ClosePopups();
        game.Tap(nameof(TalentBtn));
        game.ReadDialogs();
        TapHighlight(game);
        // The highlighted tap must spend a point on the talent, not merely close the step.
        Assert.Equal(1, TalentModel.Instance.GetTalentLv(TalentType.HamalCount));
        game.ClosePopups();

        game.Tap(Control.Of<LineTaskUI>(nameof(LineTaskUI.nextLineBtn)));
        // The last step comes without a foreman's dialog and waits for the popups to close, after
        // which its highlight leads to the device panel.
        Assert.Empty(game.All<GuideNormalView>());
        game.ClosePopups();
        TapHighlight(game);
        Assert.True(game.IsOpen(UINames.CurDevicePanel));
        game.Restart();
        game.WaitForFactory();
        Assert.Equal((1010, true, false), (Record.GuideId, Record.IsGuideFinished, GuideManager.isRunningGuide));
    }

    /// <summary>
    /// A launch goes by groups of steps: 1003, saved before its group's key step, falls back to
    /// 1001, while 1004, saved after it, moves on to 1005. An unknown id such as 4242 is left as it
    /// is.
    /// </summary>
    [Theory]
    [InlineData(1003, false, 1001)]
    [InlineData(1004, true, UnlockStep)]
    [InlineData(4242, false, 4242)]
    public void ALaunchResumesByGroups(int saved, bool isPastKeyStep, int resumed)
    {
        using var game = Driver.InFactory(prepare: () =>
            Record.data.guideRecord = new() { curGuideId = saved, groupKeyStep = isPastKeyStep });
        Assert.Equal(resumed, Record.GuideId);
    }

    [Theory]
    [InlineData("quit")]
    [InlineData("kill")]
    [InlineData("away")]
    [InlineData("popup")]
    public void TheOpeningSurvivesAnInterruptionAtEveryStep(string interruption)
    {
        // Each pass starts a new game, stops at one of the seven steps from 1001 to 1007,
        // interrupts it there and then plays on to the end. The step number in the messages tells
        // which pass failed.
        for (var step = 1001; step < LeaderStep; step++)
        {
            using var game = Driver.InFactory(GameStage.New);
            FollowUpTo(game, step);
            game.Wait(1.5);
            Interrupt(game, interruption);
            FollowUpTo(game, LeaderStep);

            Assert.True(FactoryModel.Instance.IsUnlockProcessStation(1001, Line, 1001), $"step {step}");
            game.ClosePopups();
            var height = CameraController.Main.Node.Y;
            // Scrolling must move the camera again at the end, which would fail if an interrupted
            // step had left it locked.
            game.Wheel(Anywhere, 100);
            Assert.True(CameraController.Main.Node.Y < height, $"step {step}");
        }
    }

    [Fact]
    public void TheForemanWaitsForAnUnrelatedPopupAndThenSpeaks()
    {
        using var game = Driver.InFactory(GameStage.New);
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        game.Wait(0.3);
        game.Tap("确定");
        game.Wait(3);
        Assert.True(game.Sees("欢迎来到莫库工坊"));
    }

    [Fact]
    public void TheForemanWaitsForAVideo()
    {
        using var game = Driver.InFactory(GameStage.New);
        game.Wait(5);
        AdManager.Instance.ShowRewardVideoAd(new AdParams());
        game.Step(2);
        // No foreman's dialog may be up while the video plays; once isShowAd has fallen he must
        // greet the player within 3 seconds.
        Assert.Empty(game.All<GuideNormalView>());
        game.WaitUntil(() => !AdManager.isShowAd);
        game.WaitUntil(() => game.Sees("欢迎来到莫库工坊"), 3);
    }

    [Fact]
    public void APopupOnTheLoadingScreenStartsNoStep()
    {
        using var game = new Driver();
        // Instance throws until the guide has been opened, so code running on the loading screen
        // cannot use it. Calling Open again later returns the same object.
        Assert.Throws<InvalidOperationException>(() => GuideManager.Instance);
        Assert.False(game.IsOpen(UINames.GuideManager));
        game.WaitUntil(() => game.IsOpen(UINames.GuideManager));
        Assert.Same(GuideManager.Instance, GuideManager.Open());
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        // The guide exists by now, but closing and opening popups is one of its cues, so a box
        // shown before the factory must leave the new save at step 0.
        Assert.Equal((0, false), (Record.GuideId, GuideManager.isRunningGuide));
    }

    [Fact]
    public void TheOverlayStandsAsideWhileItsTargetCannotBeTapped()
    {
        using var game = AtUnlockStep();
        // A popup over the target takes the overlay away, since its hole would lead to a button
        // that cannot be reached. It returns once the box closes.
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        game.Wait(0.3);
        Assert.False(IsHighlighting(game));
        game.Tap("确定");
        Assert.True(IsHighlighting(game));

        // Now the target scrolls out of view. The overlay must go, so that other buttons such as
        // the truck bay's can be used in the meantime.
        CameraController.Main.MoveToBottomWhitoutAni();
        game.Step(2);
        Assert.False(IsHighlighting(game));
        game.Tap(Control.Of<TruckBay>(nameof(TruckBay.btn)));
        Assert.True(game.IsOpen(UINames.TruckSelectPanel));
        game.ClosePopups();
        // Scrolls back in small turns until the overlay returns by itself. The limit of 40 keeps a
        // failure from looping for ever, and the assertion after it reports one.
        for (var turns = 0; turns < 40 && !IsHighlighting(game); turns++)
            game.Wheel(Anywhere, -60);
        Assert.True(IsHighlighting(game));

        UnlockButton.Active = false;
        game.Step(2);
        Assert.False(IsHighlighting(game));

        // The button is destroyed and another registers under its tag. The step must stay at 1005
        // and bind to the newcomer, whose tap then moves the guide on to 1006.
        UnlockButton.DestroyNow();
        var successor = Kit.Button("替身").With(new GuideButton());
        MainPanel.Shown?.Node.Add(successor);
        GuideView.Instance.RegisterGuideArea(UnlockTag, successor);
        game.Step(2);
        Assert.Equal(UnlockStep, Record.GuideId);
        TapHighlight(game);
        Assert.Equal(UnlockStep + 1, Record.GuideId);
    }

    [Fact]
    public void AStepComesBackAfterAHintAndAGuideToggleKeepsListening()
    {
        using var game = AtUnlockStep();
        var toggle = Kit.Switch().With(new GuideToggle());
        MainPanel.Shown?.Node.Add(toggle);
        var hints = 0;
        // Flipping the toggle before the hint points at it must not count, so hints is still 0
        // when the dialog opens.
        toggle.IsOn = true;
        toggle.IsOn = false;

        var reports = GuideReports();
        // Checks that the log already holds step reports; otherwise the later comparison could
        // pass with zero on both sides.
        Assert.NotEqual(0, reports);
        GuideManager.Instance.ShowDialog("插一句话", () => GuideManager.Instance.ShowArea(toggle, () => hints++));
        game.ReadDialogs();
        game.Tap(toggle);
        // The tap has answered the hint, so these further changes must not call its callback
        // again.
        toggle.IsOn = false;
        toggle.IsOn = true;
        Assert.Equal(1, hints);

        game.Wait(0.3);
        // The interrupted step returns after the hint without being reported as a new start.
        Assert.Equal(reports, GuideReports());
        TapHighlight(game);
        Assert.True(FactoryModel.Instance.IsUnlockProcessStation(1001, Line, 1001));
    }

    [Fact]
    public void WhileAStepPointsNoOtherHandShowsAndItsCaptionSitsBesideItsTarget()
    {
        using var game = Driver.InFactory(GameStage.New);
        var belt = game.Find<SpringFestivalItemDropper>();
        var pointed = new HashSet<int>();
        // The condition also plays the game: each call takes at most one action for the current
        // state, and the loop ends once the opening is over.
        game.WaitUntil(() =>
        {
            if (Record.GuideId >= LeaderStep)
                return true;
            // Keeps a gift with its own tap button on the belt, so a rival hand has a reason to
            // appear throughout the opening.
            if (game.All<TestProduct>().All(product => product.Node.Child("btn")?.Active != true))
                belt.Drop(new(SpringFestivalItemType.Fu, 3));
            if (IsHighlighting(game))
            {
                game.Wait(0.5);
                var hands = Hands(game);
                Assert.True(hands.Count == 1, $"step {Record.GuideId}: {string.Join(", ", hands.Select(hand => hand.Parent?.Parent?.Name))}");
                Assert.False(game.Sees("点我"), $"step {Record.GuideId}");
                // The hole is measured from the middle of the screen, the caption's rectangle from
                // its corner, so half the screen size is added before the two are compared.
                var hole = game.Find<GuideMask>().Hole.Moved(Screen.Size / 2);
                var caption = game.Sight.Labels.Single(label => label.PlainText == GuideTable.Instance[Record.GuideId].Info).Node.ScreenRect;
                // Takes the larger of the gaps above and below. With the hole from 400 to 460 and
                // the caption from 500 to 540, they are 40 and -140, so the result is 40.
                // Overlapping heights give a negative number and fail.
                var apart = MathF.Max(caption.Min.Y - hole.Max.Y, hole.Min.Y - caption.Max.Y);
                Assert.InRange(apart, 0, 60);
                pointed.Add(Record.GuideId);
                TapHighlight(game);
            }
            else if (UIManager.Instance.HavePupupUIShow())
                game.ClosePopups();
            else if (game.All<GuideNormalView>().Count > 0)
            {
                // While the foreman speaks, his own arrows are the only pointers.
                game.Wait(0.5);
                var hands = Hands(game);
                Assert.True(hands.Count == 0, $"step {Record.GuideId}: {string.Join(", ", hands.Select(hand => hand.Parent?.Parent?.Name))}");
                Assert.False(game.Sees("点我"), $"step {Record.GuideId}");
                game.Tap(Anywhere);
            }
            return false;
        });
        // Only the unlock and upgrade steps use the overlay, and both must really have been seen,
        // or the checks inside the loop would have proved nothing.
        Assert.Equal([UnlockStep, UnlockStep + 1], pointed);
    }

    [Fact]
    public void WhileTheOpeningPointsAtTheStrawberriesNoOtherHintShows()
    {
        using var game = Driver.InFactory(GameStage.New);
        FollowUpTo(game, LeaderStep);
        game.Find<SpringFestivalItemDropper>().Drop(new(SpringFestivalItemType.Fu, 3));
        // The wait gives the gift and the finished task time to call for a hand of their own. Both
        // stay quiet while the upgrade hint at the material button is up, and show once that
        // button has been tapped.
        game.Wait(6);
        Assert.True(game.Sees("点击升级"));
        Assert.True(game.Sees("领取奖励"));
        Assert.Empty(Hands(game));
        Assert.False(game.Sees("点我"));

        game.Tap(game.MaterialButton());
        game.Wait(0.5);
        Assert.False(game.Sees("点击升级"));
        Assert.NotEmpty(Hands(game));
        Assert.True(game.Sees("点我"));
    }

    [Fact]
    public void AHintWaitsWhileAPopupStandsOverIt()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        // Three hours away bring up the offline panel, whose popup must hold back the task card's
        // hand until it is closed.
        game.Restart(3 * 3600);
        game.WaitForFactory();
        game.WaitUntil(() => game.IsOpen(UINames.OfflinePanel), 5);
        game.Wait(1);
        Assert.Empty(Hands(game));
        game.Tap("领取");
        game.ClosePopups();
        var card = Assert.Single(Hands(game));
        // The hand may hang directly on the task card or one level deeper, so both parents are
        // tried.
        Assert.NotNull(card.Parent?.Get<LineTaskItemUI>() ?? card.Parent?.Parent?.Get<LineTaskItemUI>());

        // A gift on the belt waits for the card's hand, which keeps its turn: one hand shows at a time.
        var belt = game.All<SpringFestivalItemDropper>().First(dropper => LinePrefab.Of(dropper.Node).LineId == FactoryInterface.Instance.CurLineId);
        // The gift goes on the belt of the line in view, since a hand on another line would not be
        // visible and the check would pass for no reason.
        belt.Drop(new(SpringFestivalItemType.Fu, 3));
        game.WaitUntil(() => game.All<TestProduct>().Any(item => item.Node.Find("btn") is { ActiveInHierarchy: true }), 10);
        game.Wait(3);
        Assert.Equal([card], Hands(game));
        UIManager.Instance.ShowUI(UINames.RewardPanel, new List<RewardItem> { RewardItem.Diamonds(3) });
        game.Wait(0.5);
        Assert.Empty(Hands(game));
        game.ClosePopups();
        // Comparing with the same node shows that the card's hand kept its turn through the popup,
        // and that the gift did not take over.
        Assert.Equal([card], Hands(game));
    }

    [Fact]
    public void QuickTapsOnAStepsTargetLeaveTheNextDialogUnread()
    {
        using var game = Driver.InFactory(GameStage.New);
        FollowUpTo(game, UnlockStep + 1);
        game.WaitUntil(() => game.All<GuideNormalView>().Count > 0, 5);
        game.ReadDialogs();
        game.WaitUntil(() => IsHighlighting(game), 5);
        game.Wait(0.3);
        // The point is worked out once, because the mask may be gone after the first tap while the
        // quick taps must go on hitting the same spot.
        var target = Screen.FlipY(game.Find<GuideMask>().Hole.Center + Screen.Size / 2);
        for (var tap = 0; tap < 6; tap++)
        {
            game.Tap(target);
            game.Wait(0.25);
        }

        // A level above 2 shows that more than one of the six taps reached the upgrade button.
        // None of them may have opened or skipped the next dialog, which is expected only after
        // the popups are closed.
        Assert.True(FactoryModel.Instance.GetLineData(1001, Line)?.processStation[1001] > 2);
        Assert.Empty(game.All<GuideNormalView>());
        while (game.CloseTopPopup())
            game.Wait(0.5);
        game.WaitUntil(() => game.Sees("全部完成，就能开新的流水线"), 5);
    }

    /// <summary>
    /// Looks for the hand picture on sprites first, then on images, and keeps only nodes that are
    /// running and visible. Nodes without a picture never match.
    /// </summary>
    static List<Node> Hands(Driver game) => game.App.Stage.Nodes.Where(node => node.IsRunning && Sight.IsVisible(node)
        && (node.Get<Sprite>()?.Picture ?? node.Get<Image>()?.Picture)?.Path == Icons.Hand).ToList();

    /// <summary>
    /// Unlike step 1003, this saved step is not moved back at launch, so the tests start with the
    /// overlay on the unlock button.
    /// </summary>
    static Driver AtUnlockStep() => Driver.InFactory(prepare: () => Record.data.guideRecord = new() { curGuideId = UnlockStep });

    static bool IsHighlighting(Driver game) => game.All<GuideMask>().Count > 0;

    /// <summary>How many times the tutorial has reported the start of a step.</summary>
    static int GuideReports() =>
        (App.Current.Files.ReadText(GameSettings.Instance.AnalyticsFile) ?? "").Split('\n').Count(line => line.Contains("zelvio_game_guide"));

    /// <summary>
    /// The hole's centre counts from the middle of the screen, so (0, 0) becomes half the screen
    /// size; FlipY then turns it into the direction that taps use. The waits let the overlay settle
    /// before the tap and the step react after it.
    /// </summary>
    static void TapHighlight(Driver game)
    {
        game.Wait(0.3);
        game.Tap(Screen.FlipY(game.Find<GuideMask>().Hole.Center + Screen.Size / 2));
        game.Wait(0.3);
    }

    /// <summary>
    /// Returns at once if the step is already reached or passed. Popups are closed first because
    /// they take the overlay away, then a highlight is tapped, and only then a dialog. With nothing
    /// to do, the game simply runs on until the next check.
    /// </summary>
    static void FollowUpTo(Driver game, int guideId) => game.WaitUntil(() =>
    {
        if (Record.GuideId >= guideId)
            return true;
        if (UIManager.Instance.HavePupupUIShow())
            game.ClosePopups();
        else if (IsHighlighting(game))
            TapHighlight(game);
        else if (game.All<GuideNormalView>().Count > 0)
            game.Tap(Anywhere);
        return false;
    });

    /// <summary>
    /// The popup is left open for FollowUpTo to close. "away" keeps the same game running, while
    /// "quit" and "kill" restart it an hour later and differ only in whether it could shut down in
    /// order.
    /// </summary>
    static void Interrupt(Driver game, string how)
    {
        const int Hour = 3600;
        if (how == "popup")
        {
            UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        }
        else if (how == "away")
        {
            game.Away(Hour);
        }
        else
        {
            game.Restart(Hour, kill: how == "kill");
            game.WaitForFactory();
        }
    }
}
