/*
 * Stages the leader screens for a gallery. Each method marked with Gallery opens a panel or drives
 * the HUD into a state, and its attribute may name a method to run beforehand or a game stage.
 * PostLeader posts the leader and gives it stars and fragments, and ChargeSkill builds on that for
 * the skill scenes. Scenes that need a further step reuse another scene and then tap through the
 * driver.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The screens of leaders, station managers and hiring.</summary>
static class LeaderGallery
{
    const int Leader = 5003;

    [Gallery(Prepare = nameof(PostLeader))]
    static void SelectManagerPanel() => UIManager.Instance.ShowUI(UINames.SelectManagerPanel, new SelectManagerPanelData());

    [Gallery(GameStage.Early)]
    static void SelectManagerPanel_Empty() => SelectManagerPanel();

    [Gallery(Prepare = nameof(PostLeader))]
    static void ManagerListPanel() => UIManager.Instance.ShowUI(UINames.ManagerListPanel);

    [Gallery(GameStage.Finished)]
    static void ManagerListPanel_Full() => ManagerListPanel();

    [Gallery(Prepare = nameof(PostLeader))]
    static void PersonnelFilesPanel() => UIManager.Instance.ShowUI(UINames.PersonnelFilesPanel, new PersonnelFilesPanelData(Leader));

    [Gallery(Prepare = nameof(PostLeader), Settle = 2)]
    static void ManagerUpgradeResultPanel(Driver game)
    {
        PersonnelFilesPanel();
        game.Wait(0.5);
        game.Tap(Control.Of<MokuWorks.Factory.PersonnelFilesPanel>(nameof(MokuWorks.Factory.PersonnelFilesPanel.upgradeBtn)));
    }

    [Gallery]
    static void ManagerSelectPanel() => UIManager.Instance.ShowUI(UINames.ManagerSelectPanel, new ManagerSelectPanelData(1002));

    [Gallery]
    static void EmployPanel() => UIManager.Instance.ShowUI<int[]>(UINames.EmployPanel, [1016]);

    [Gallery]
    static void EmployPanel_TeaShop() => UIManager.Instance.ShowUI<int[]>(UINames.EmployPanel, [Factory.EmployPanel.TeaShop]);

    [Gallery(Prepare = nameof(ChargeSkill), Settle = 3)]
    static void MainPanel_SkillReady(Driver game)
    {
        // Jumps the game's clock ahead by LeaderSkillCD seconds, a whole cooldown, instead of
        // waiting it out.
        game.Now += TimeSpan.FromSeconds(GlobalConfig.LeaderSkillCD);
        MsgCenter.Instance.Send(MsgType.NOTICE, TextMapManager.Instance.GetText("Activity1Notice", "玉兔莫库带着月宫的礼物"));
    }

    [Gallery(Prepare = nameof(ChargeSkill), Settle = 0.6f)]
    static void MainPanel_SkillFired(Driver game)
    {
        MainPanel_SkillReady(game);
        game.Wait(3);
        game.Tap(Control.Of<ManagerBtn>(nameof(ManagerBtn.useSkillBtn)));
    }

    static void ChargeSkill()
    {
        PostLeader();
        // This must be the line that PostLeader posts to, since the HUD's button asks about the
        // leader of the line on screen.
        FactoryModel.Instance.NowLineId = 1002;
    }

    static void PostLeader()
    {
        new SelectManagerCmd().Do(new(1001, 1002, Leader));
        ManagerModel.Instance.AddStar(Leader);
        ManagerModel.Instance.AddStar(Leader);
        // The upgrade scene taps the promotion button, which goes through only with enough
        // fragments in the inventory.
        RewardInterface.Instance.GiveReward(new RewardItem(LeaderTable.Instance[Leader].FragmentId, 18), ProgressionLine.Target);
    }
}
