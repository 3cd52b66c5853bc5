/*
 * Sets up scenes of the HUD and its announcement popups, each a method marked with the Gallery
 * attribute. A scene with an empty body shows its game stage as it comes, others drive the game
 * through a Driver, and the popup scenes open one panel with sample data through Show. The crowded
 * scene also names a Prepare method, which writes straight into the models.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Hud;

/// <summary>The HUD's frame and the announcements that any feature raises.</summary>
static class HudGallery
{
    [Gallery(GameStage.Early, Settle = 6)]
    static void MainPanel() { }

    [Gallery(GameStage.Early, Settle = 1.8f)]
    static void MainPanel_LineName() { }

    [Gallery(GameStage.Finished, Settle = 6)]
    static void MainPanel_Late() { }

    [Gallery(Settle = 6)]
    static void MainPanel_Scrolled(Driver game) => game.Wheel(Screen.Size / 2, 700);

    [Gallery(Settle = 6)]
    static void MainPanel_Rush(Driver game)
    {
        game.Tap("总动员");
        // Switched on directly as well, so the effect's visibility does not rest on the tap alone.
        FactoryManagerSkillUI.Instance.effect.Active = true;
    }

    /// <summary>Every entry at once, under the banner, with the passing texts, the buffs, the chest and a request of the line on screen.</summary>
    [Gallery(GameStage.Finished, Prepare = nameof(CrowdTheHud), Settle = 6)]
    static void MainPanel_Crowded(Driver game)
    {
        // Waits until the user-group query has ended before setting the table version, so the two
        // do not overlap.
        game.WaitUntil(() => !GameManager.Instance.IsQueryingUserGroup);
        GameManager.Instance.isTableVersionB = true;
        MsgCenter.Instance.Send(MsgType.BANNER_OPEN);
        MsgCenter.Instance.Send(MsgType.NOTICE, "主管发动了技能，流水线速度提升！");

        // The chest comes back half a minute after it was last looked at.
        game.Now += TimeSpan.FromMinutes(1);
        // Goes through every column and turns its entries on directly, whatever state they were in
        // before.
        foreach (var entry in game.All<EntryColumn>().SelectMany(column => column.Entries))
            entry.Active = true;
    }

    [Gallery(GameStage.Early, Settle = 0.6f)]
    static void MainPanel_LineBuild(Driver game)
    {
        game.Wait(5);
        game.Find<LineUnlockView>().ShowBuildAni(null);
    }

    /// <summary>
    /// The id must exist in LineTable, because the panel looks it up on entering.
    /// </summary>
    [Gallery]
    static void NewLineUnlockPanel() => Show<int[]>(UINames.NewLineUnlockPanel, [1016]);

    [Gallery]
    static void NewProductUnlockPanel() => Show<int[]>(UINames.NewProductUnlockPanel, [1003]);

    [Gallery]
    static void NewFactoryUnlockPanel() => Show(UINames.NewFactoryUnlockPanel, new NewFactoryUnlockPanelData(1002));

    [Gallery]
    static void NewFunctionUnlockPanel() => Show<int[]>(UINames.NewFunctionUnlockPanel, [FunctionType.Manager]);

    [Gallery]
    static void NewDevicePanel() => Show(UINames.NewDevicePanel, new NewDevicePanelData(3104));

    static void SkipBannerDialog() => RecordModel.Instance.IsBannerGuideShow = true;

    /// <summary>
    /// Puts the buffs, the delegate, the chest and the line task all on the current line, so that
    /// they appear together.
    /// </summary>
    static void CrowdTheHud()
    {
        SkipBannerDialog();
        var line = FactoryModel.Instance.NowLineId;
        var buffs = FactoryModel.Instance.GetBuff(FactoryTable.Instance.GetFactoryId(line), line);
        // Gives the first three buffs of the table the value 600; if the line has no buff
        // collection, the assignment is skipped.
        foreach (var buff in BuffTable.Instance.GetTB().Take(3))
            buffs?[buff.Id] = 600;
        // Uses the table's first row, so the table must not be empty.
        TaskDelegateModel.Instance.AddDelegate(line, TaskDelegateTable.Instance.GetTB()[0].Id);
        TreasureModel.Instance.data.lineId = line;
        LineTaskModel.Instance.data.curLine = line;
    }

    /// <summary>
    /// A bracketed list has no type of its own, so callers passing one must write int[], while T is
    /// inferred from the data records.
    /// </summary>
    static void Show<T>(string panel, T data) => UIManager.Instance.ShowUI(panel, data);
}
