namespace MokuWorks.Tests;

/// <summary>The comic and the tutorial, played by taps.</summary>
public sealed class GuideTests
{
    const int Line = 1001;
    const int UnlockStep = 1005;
    const string UnlockTag = "UnlockProcessStationButton1001";
    static readonly Vector2 Anywhere = new(375, 900);

    static RecordModel Record => RecordModel.Instance;

    static Node UnlockButton => GuideView.Instance.GetGuideArea(UnlockTag) ?? throw new PlayException("There is no unlock button.");

    [Fact]
    public void ANewSaveSeesTheComicOnceAtItsOwnPace()
    {
        using var game = new Driver();
        game.WaitUntil(() => game.IsOpen(UINames.GuideStoryPanel));
        game.Wait(2);
        game.Tap(Anywhere);
        game.WaitUntil(() => game.Sees("点击屏幕继续"));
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
        game.WaitUntil(() => game.App.Scenes.Current != SceneNames.LoadingScene);
        Assert.Equal(SceneNames.Factory(1001), game.App.Scenes.Current);
    }

    [Fact]
    public void TheOpeningMarksItsSubjectsAndRunsToItsEndWithoutWaiting()
    {
        using var game = Driver.InFactory(GameStage.New);
        Assert.NotNull(GuideView.Instance.GetGuideArea("MaterialMoku1001")?.GetInChildren<GuideObjectArrow>());
        ReadUpTo(game, 1002);
        game.WaitUntil(() => game.All<TestProduct>().Any(product => product.Node.GetInChildren<GuideObjectArrow>() is not null), 10);
        ReadUpTo(game, 1003);
        game.Wait(0.6);
        Assert.All(["Harmal1", "BikeMoku1"], tag =>
            Assert.NotNull(GuideView.Instance.GetGuideArea(tag)?.GetInChildren<GuideObjectArrow>()));

        game.ReadDialogs();
        Assert.Throws<PlayException>(() => game.Tap("HandbookBtn"));
        TapHighlight(game);
        game.WaitUntil(() => GuideManager.isRunningGuide, 2);
        game.ReadDialogs();
        TapHighlight(game);
        game.ReadDialogs();
        Assert.Equal((1008, false), (Record.GuideId, GuideManager.isRunningGuide));
        Assert.Equal(2, FactoryModel.Instance.GetLineData(1001, Line)?.processStation[1001]);
        Assert.True(game.Sees("点击升级"));

        game.Wait(40);
        Assert.DoesNotContain(game.App.Stage.Nodes, node => node.Get<GuideObjectArrow>() is not null);
        game.Restart();
        game.WaitForFactory();
        Assert.False(GuideManager.isRunningGuide);
    }

    [Fact]
    public void TheLaterStepsComeWithTheirFeaturesAndTheGuideEnds()
    {
        using var game = Driver.InFactory(prepare: () =>
        {
            Record.data.guideRecord = new() { curGuideId = 1008 };
            foreach (var station in LineTable.Instance[Line].ProcessStation)
                FactoryModel.Instance.GetLineData(1001, Line)?.Unlock(station);
            HandbookModel.Instance.Unlock(HandbookKind.Product, 1004);
            LineTaskModel.Instance.DebugFinishTask();
        });
        game.ReadDialogs();
        TapHighlight(game);
        game.ClosePopups();

        game.Tap("allFinishBtn");
        game.Tap("rewardBtn");
        game.ClosePopups();
        game.Tap("nextLineBtn");
        game.ClosePopups();
        Assert.Equal(1009, Record.GuideId);
        TapHighlight(game);
        game.ClosePopups();

        game.Tap("TalentBtn");
        game.ReadDialogs();
        TapHighlight(game);
        Assert.Equal(1, TalentModel.Instance.GetTalentLv(TalentType.HamalCount));
        game.Restart();
        game.WaitForFactory();
        game.Tap("TalentBtn");
        Assert.Equal((1010, true, false), (Record.GuideId, Record.IsGuideFinished, GuideManager.isRunningGuide));
    }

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

    [Fact]
    public void APopupOnTheLoadingScreenStartsNoStep()
    {
        using var game = new Driver();
        game.WaitUntil(() => game.IsOpen(UINames.GuideManager));
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        Assert.Equal((0, false), (Record.GuideId, GuideManager.isRunningGuide));
    }

    [Fact]
    public void TheOverlayStandsAsideWhileItsTargetCannotBeTapped()
    {
        using var game = AtUnlockStep();
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("网络错误"));
        game.Wait(0.3);
        game.Tap("确定");
        Assert.True(IsHighlighting(game));

        CameraController.Main.MoveToBottomWhitoutAni();
        game.Step(2);
        Assert.False(IsHighlighting(game));
        for (var turns = 0; turns < 40 && !IsHighlighting(game); turns++)
            game.Wheel(Anywhere, -60);
        Assert.True(IsHighlighting(game));

        UnlockButton.Active = false;
        game.Step(2);
        Assert.False(IsHighlighting(game));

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
        toggle.IsOn = true;
        toggle.IsOn = false;

        GuideManager.Instance.ShowDialog("插一句话", () => GuideManager.Instance.ShowArea(toggle, () => hints++));
        game.ReadDialogs();
        game.Tap(toggle);
        toggle.IsOn = false;
        toggle.IsOn = true;
        Assert.Equal(1, hints);

        TapHighlight(game);
        Assert.True(FactoryModel.Instance.IsUnlockProcessStation(1001, Line, 1001));
    }

    static Driver AtUnlockStep() => Driver.InFactory(prepare: () => Record.data.guideRecord = new() { curGuideId = UnlockStep });

    static bool IsHighlighting(Driver game) => game.All<GuideMask>().Count > 0;

    static void TapHighlight(Driver game)
    {
        game.Wait(0.3);
        game.Tap(Screen.FlipY(game.Find<GuideMask>().Hole.Center + Screen.Size / 2));
        game.Wait(0.3);
    }

    static void ReadUpTo(Driver game, int guideId) => game.WaitUntil(() =>
    {
        game.Tap(Anywhere);
        return Record.GuideId == guideId;
    });
}
