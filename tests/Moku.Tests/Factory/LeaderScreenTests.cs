using MokuWorks.Activities;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Scene;
using MokuWorks.Ui;

namespace MokuWorks.Tests;

/// <summary>Posting leaders, firing their skills and promoting them; hiring station managers and Mokus.</summary>
public sealed class LeaderScreenTests
{
    const int Leader = 5001;
    const int StationManager = 1002;

    static int SecondsLeft => FactoryModel.Instance.GetManagerSkillResidueTime(1001, 1002);

    [Fact]
    public void TheSlotAndTheRosterAreAnnouncedWithTheFirstLinesLastStation()
    {
        // Everything but the last step is prepared: a station manager is owned, the gold is there,
        // and only the last station is still to be unlocked by a tap.
        using var game = Driver.InFactory(options: RewardPlay.QuietDay, prepare: () =>
        {
            ManagerModel.Instance.AddManager(StationManager);
            FactoryModel.Instance.AddGold(1001, 1_000_000);
            var line = FactoryModel.Instance.GetLineData(1001, 1001);
            // SkipLast(1) keeps the last station locked, so the unlock button that the test finds
            // is the one that finishes the line.
            foreach (var station in LineTable.Instance[1001].ProcessStation.SkipLast(1))
            {
                line?.Unlock(station);
                line?.processStation[station] = ProcessStationLvTable.Instance.GetMaxLv(station);
            }
        });
        Assert.Empty(game.All<ManagerBtn>());
        game.ScrollTo(game.Find<ProcessUnlockButton>());
        game.Tap(game.Find<ProcessUnlockButton>().button);
        game.Wait(1);
        Assert.True(game.IsOpen(UINames.NewFunctionUnlockPanel));
        game.CloseAnnouncement();

        // The station manager shares the leaders' store, but not their lists.
        game.Tap(nameof(ManagerListBtn));
        Assert.True(game.Sees("主管数：0"));
        game.Tap(Kit.CloseButtonName);
        var slotDot = game.Find<ManagerBtn>().Node.Find("RedDot");
        // Assert.False also fails on null, so a slot without any dot does not pass by accident.
        Assert.False(slotDot?.ActiveInHierarchy, "The slot's dot lights for a station manager.");
        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.btn)));
        Assert.True(game.Sees("还没有主管"));
        game.Tap(Control.Of<SelectManagerPanel>(nameof(SelectManagerPanel.btnSelect)));
        // With no leader to choose, the select button just closes the panel, so no popup may be
        // left.
        Assert.Null(UIManager.Instance.TopPopup);

        // A leader with no line is one that the slot can take.
        RewardInterface.Instance.GiveReward(new RewardItem(Leader, 1));
        Assert.True(slotDot?.ActiveInHierarchy);
    }

    [Fact]
    public void APostedLeaderChargesFiresAndRunsDownOnlyWhileTheHudShows()
    {
        using var game = OnFinishedLine();
        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.btn)));
        game.Tap(Control.Of<SelectManagerPanel>(nameof(SelectManagerPanel.btnSelect)));
        Assert.True(game.Sees("充能中"));
        // Taken with the leader posted but still charging, so the later rise comes from the skill
        // and not from the posting.
        var restingOutput = game.TotalOutput();
        Fire(game);
        Assert.True(game.Sees("释放中") && game.Sees("原料生产速度+60%"));
        Assert.True(game.TotalOutput() > restingOutput);

        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.btn)));
        game.Tap("小麦");
        game.Tap(Control.Of<SelectManagerPanel>(nameof(SelectManagerPanel.btnSelect)));
        // Choosing another leader while the skill runs must not take effect: the first one stays
        // posted, and the panel stays open until its close button is tapped.
        Assert.Equal(Leader, FactoryModel.Instance.GetManager(1001, 1002));
        game.Tap(Kit.CloseButtonName);

        var seconds = SecondsLeft;
        // The skill's time stands still without the main panel: five seconds pass and SecondsLeft
        // must not move. Once the panel is back, the remaining seconds plus one are enough to end
        // the skill.
        UIManager.Instance.CloseUI(UINames.MainPanel);
        game.Wait(5);
        Assert.Equal(seconds, SecondsLeft);
        MainPanel.Open();
        game.Wait(seconds + 1);
        Assert.True(game.Sees("充能中"));
        Assert.False(game.Sees("原料生产速度"));
        // Exact equality shows that the bonus is taken off whole, with nothing left over in the
        // output.
        Assert.Equal(restingOutput, game.TotalOutput());
    }

    [Fact]
    public void ASkillFiredInAnExtraFactoryActsAndEnds()
    {
        // One id serves as both the factory and its line here, which is why it is passed twice
        // below.
        const int TeaShop = 1018;
        using var game = Driver.InFactory(GameStage.Middle, () =>
        {
            FbFactoryModel.Instance.Unlock(TeaShop);
            Saves.RaiseToTop(TeaShop, TeaShop);
        });
        game.Tap(nameof(FbFactoryBtn));
        game.Tap(game.ScrollToCell(TeaShop));
        game.WaitForScene(SceneNames.FbFactory);
        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.btn)));
        game.Tap(Control.Of<SelectManagerPanel>(nameof(SelectManagerPanel.btnSelect)));
        // A cycle time, so smaller is faster: the skill must shorten it, and its end must restore
        // the very same value.
        var restingCycle = Cycle();

        Fire(game);
        Assert.True(game.Sees("释放中") && Cycle() < restingCycle);
        // Fire ends with the tap that starts the skill, so this wait spans its full duration.
        game.Wait(GlobalConfig.LeaderSkillDurationTime);
        Assert.True(game.Sees("充能中") && Cycle() == restingCycle);

        static float Cycle() => LineSpeedManager.Instance.GetMaterialAnimationTime(TeaShop, TeaShop);
    }

    [Fact]
    public void TheSlotShowsTheLineThatIsCurrentWhenTheHudReturns()
    {
        using var game = OnFinishedLine(() => new SelectManagerCmd().Do(new(1001, 1002, Leader)));
        Fire(game);
        UIManager.Instance.CloseUI(UINames.MainPanel);
        FactoryInterface.Instance.SetCurLineData(1001, 1016);
        MainPanel.Open();

        var slot = game.Find<ManagerBtn>().Node;
        // An empty slot shows its title and nothing else; a leftover timer or skill text would add
        // a second live label.
        Assert.Equal(["主管"], slot.GetAll<Label>().Where(label => label.IsLive && label.Text != "").Select(label => label.Text));
        Assert.DoesNotContain(slot.GetAll<Box>(), box => box.IsLive && box.Style.Fill.A < 0.6f);
    }

    [Fact]
    public void TakingALeaderFromAnotherLineNeedsAYes()
    {
        using var game = OnFinishedLine(() => new SelectManagerCmd().Do(new(1001, 1016, Leader)));
        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.btn)));
        game.Tap(Control.Of<SelectManagerPanel>(nameof(SelectManagerPanel.btnSelect)));
        Assert.True(game.Sees("麦香汉堡线工作"));
        Assert.Equal(0, FactoryModel.Instance.GetManager(1001, 1002));
        game.Tap("确定");
        // The move empties the old line, so one leader is never posted on two lines.
        Assert.Equal((0, Leader), (FactoryModel.Instance.GetManager(1001, 1016), FactoryModel.Instance.GetManager(1001, 1002)));
    }

    [Fact]
    public void FragmentsFillTheBarAndPromoteAndTheResultWaitsForItsStars()
    {
        // Eight fragments pay for one star but not for a second, so the same button is seen both
        // to promote and to refuse.
        using var game = OnFinishedLine(() => GiveFragments(8));
        game.Tap(nameof(ManagerListBtn));
        game.Tap("阿勤");
        game.Tap(Control.Of<PersonnelFilesPanel>(nameof(PersonnelFilesPanel.upgradeBtn)));
        game.Tap(nameof(CloseUIBtn));
        // The close tap right after the promotion is ignored while the stars are still coming in;
        // after half a second the same tap works, and the upgrade button beneath can be reached
        // again.
        Assert.True(game.IsOpen(UINames.ManagerUpgradeResultPanel));
        game.Wait(0.5);
        game.Tap(nameof(CloseUIBtn));

        game.Tap(Control.Of<PersonnelFilesPanel>(nameof(PersonnelFilesPanel.upgradeBtn)));
        Assert.True(game.Sees("碎片不够"));
        Assert.Equal(1, ManagerModel.Instance.GetStar(Leader));
        // The bar shows the fragments left over after the first promotion, measured against the
        // next one. The refused second tap must not have used any.
        Assert.Equal(0.3f, game.Find<PersonnelFilesPanel>().Node.Require<Bar>().Value, 0.001f);
        game.Tap(Control.Of<PersonnelFilesPanel>(nameof(PersonnelFilesPanel.lastBtn)));
        Assert.Contains(game.Find<PersonnelFilesPanel>().Node.GetAll<Label>(), label => label.Text == "风风");

        static void GiveFragments(int count) =>
            RewardInterface.Instance.GiveReward(new RewardItem(LeaderTable.Instance[Leader].FragmentId, count), ProgressionLine.Target);
    }

    [Fact]
    public void AResultWithoutStarsClosesAtOnce()
    {
        using var game = OnFinishedLine();
        // The array holds just the leader's id and no stars, so there is nothing to wait for and
        // the panel closes already after 0.3 seconds.
        UIManager.Instance.ShowUI<int[]>(UINames.ManagerUpgradeResultPanel, [Leader]);
        game.Wait(0.3);
        game.Tap(nameof(CloseUIBtn));
        Assert.Null(UIManager.Instance.TopPopup);
    }

    [Fact]
    public void AStationManagerIsHiredAndThenUpgradedToItsTop()
    {
        using var game = Driver.InFactory();
        // Unlocking the station comes first, because the test goes on to hire at a stand that
        // belongs to the line's stations.
        game.Tap(game.Find<ProcessUnlockButton>().button);
        var stand = game.All<ManagerObject>()[1];
        game.ScrollTo(stand);
        game.Tap(stand);
        game.Tap("雇佣");
        // A refused hire leaves the panel open, which lets the same button be tapped again once
        // the diamonds are there.
        Assert.True(game.Sees("钻石不够"));
        UserModel.Instance.AddDiamond(10_000);
        game.Tap("雇佣");
        Assert.False(game.IsOpen(UINames.ManagerSelectPanel));
        game.Wait(1);
        Assert.True(ManagerInterface.GetProcessStationInManagerEffect(1001, 1001) > 0);
        // The effect lasts for the Duration of level 1 and is then exactly 0, so the hire alone
        // does not give a lasting bonus.
        game.Wait(ManagerLvTable.Instance[StationManager, 1].Duration);
        Assert.Equal(0, ManagerInterface.GetProcessStationInManagerEffect(1001, 1001));

        game.Tap(stand);
        var top = ManagerLvTable.Instance.GetMaxLv(StationManager);
        // Ends on the label and not on a count, so the test holds for any number of levels in the
        // table.
        while (!game.Sees("已满级"))
            game.Tap(Control.Of<ManagerSelectPanel>(nameof(ManagerSelectPanel.btn)));
        Assert.True(game.Sees($"酱叔  {top}级"));
        game.Tap(Kit.CloseButtonName);
        Assert.True(game.Sees($"Lv{top}"));
    }

    [Fact]
    public void AVideoHiresAMokuAndTagsItsCard()
    {
        using var game = OnFinishedLine();
        game.Tap(nameof(EmployBtn));
        game.Tap(Control.Of<EmployPanelItem>(nameof(EmployPanelItem.employBtn)));
        // Gives the video time to finish, since the hire counts only afterwards.
        game.Wait(6);
        Assert.True(FactoryModel.Instance.IsEmployed(1002, EmployTable.Instance[1002].Process1));
        // The hire must also be seen in the scene: some Moku wears the second skin of the list.
        Assert.Contains(game.All<Moku>(), moku => moku.Figure.Skin == EmployTable.Instance[1002].Process1Skin[1]);

        game.Wait(30);
        game.Tap(nameof(EmployBtn));
        Assert.True(game.Sees("已雇佣"));
        game.Tap(Control.Of<EmployPanelItem>(nameof(EmployPanelItem.employBtn)));
        game.Wait(6);
        // The second hire is the last one on offer for this line, so the button itself goes.
        Assert.Empty(game.All<EmployBtn>());
    }

    [Fact]
    public void TheTeaShopsFiguresStandApartUntilAnotherLineIsShown()
    {
        using var game = OnFinishedLine();
        float FigureHeightFor(int lineId)
        {
            // Closes the panel before showing it again, so each call gets a fresh layout for its
            // line. Distinct and Single together demand that all figures share one height, and
            // throw if they don't.
            UIManager.Instance.CloseUI(UINames.EmployPanel);
            UIManager.Instance.ShowUI<int[]>(UINames.EmployPanel, [lineId]);
            game.Wait(0.1);
            return game.Find<EmployPanel>().Node.GetAll<SkeletonGraphicController>().Select(figure => figure.Node.Position.Y).Distinct().Single();
        }

        float usual = FigureHeightFor(1002);
        Assert.NotEqual(usual, FigureHeightFor(EmployPanel.TeaShop));
        Assert.Equal(usual, FigureHeightFor(1002));
    }

    static Driver OnFinishedLine(Action? prepare = null) => Driver.InFactory(GameStage.Middle, () =>
    {
        FactoryModel.Instance.NowLineId = 1002;
        prepare?.Invoke();
    });

    /// <summary>
    /// Needs a leader posted on the shown line and the HUD open. The clock jumps over the whole
    /// cooldown at once, and the two played seconds let the slot notice it before the tap.
    /// </summary>
    static void Fire(Driver game)
    {
        game.Now += TimeSpan.FromSeconds(GlobalConfig.LeaderSkillCD);
        game.Wait(2);
        Assert.True(game.Sees("可释放"));
        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.useSkillBtn)));
    }
}
