/*
 * Gathers the player's level, holdings, features and treasures into one popup, and reads them
 * afresh each time it opens. The feature cells are kept and updated, while the treasure shelves
 * are rebuilt. A tap on an owned treasure comes back as SHOW_TREASURE_DIALOG, and Speak then shows
 * its description in a bubble that takes the place of the level for a few seconds.
 */
using System.Globalization;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The player's standing: the business level, what the business owns, the features that levels open, and the treasures.</summary>
public sealed class BusinessLvPanel : BaseUI
{
    const float SpeechSeconds = 4;
    const float PopSeconds = 0.2f;

    readonly SkeletonGraphicController ani = Kit.Figure("Rigs/Guide", 170);
    readonly Label lvText = Kit.Heading();
    readonly Bar lvBar = Kit.Bar(320, Tone.Gold, 34);
    readonly Label factoryCountText = Kit.Small();
    readonly Label lineCountText = Kit.Small();
    readonly Label mokuCountText = Kit.Small();
    readonly List<BusinessLvPanelUnlockObj> features = [.. BusinessFeature.All.Select(feature => new BusinessLvPanelUnlockObj(feature))];
    readonly Label treasureCountText = Kit.Text();
    readonly Label goldAddText = Kit.Text();
    readonly Flow lineParent = Flow.Column(12).Aligned(Side.Left);
    readonly Label dialogTitle = Kit.Small().Sized(290, 32).Aligned(Side.Left);
    readonly Label dialogText = Kit.Small().Sized(290, 68).Aligned(Side.Left);
    readonly Flow dialog = Kit.Bubble();

    public BusinessLvPanel() => UIType = EUIType.Popup;

    public override void OnEnter()
    {
        ShowLevel();
        ShowHoldings();
        ShowTreasures();
        // A bubble still growing or shrinking from the last visit must stop before it is hidden,
        // so that the panel opens on the level.
        dialog.StopTweens();
        Speaks(false);
        if (RecordModel.Instance.IsOpenedBusinessLvPanel)
            return;
        // Reached only while the record says that the panel has not been opened yet, so the guide
        // explains it on the first visit.
        GuideManager.Instance.ShowDialog(TextMapManager.Instance.GetText("BusinessLvGuideDialog"));
        SetFlagCmd.Set(SavedFlag.BusinessLvPanelOpened);
    }

    protected override Node Layout() => Kit.Popup(
        "我的事业",
        Kit.CloseButton().OnClick(Close),
        Kit.Line(ani, Kit.Column(lvText, lvBar), 170).Add(dialog.Holding(Flow.Column(0, dialogTitle, dialogText)).Dock(Side.Right)),
        Kit.Well(Kit.Row(factoryCountText, lineCountText, mokuCountText), Kit.Row([.. features.Select(cell => cell.Node)])),
        Kit.TightColumn(
            Kit.Line(treasureCountText, goldAddText, 44),
            Kit.Well(lineParent),
            Kit.Note(TextMapManager.Instance.GetText("TreasureItemTip"))));

    protected override void OnCreate()
    {
        Listen<int>(MsgType.SHOW_TREASURE_DIALOG, Speak);
        // The speaking animation plays once and then hands over to the looping idle one. The name
        // is checked so that the end of another animation changes nothing.
        ani.OnAnimationComplete = name =>
        {
            if (name == "speak")
                ani.Play("idle", isLoop: true);
        };
    }

    /// <summary>
    /// The value is already in percent, so 2.5 gives "+2.5%". The invariant culture keeps the
    /// decimal point the same on each device.
    /// </summary>
    static string DescribeBonus(float percent) => Palette.Good.Mark(string.Create(CultureInfo.InvariantCulture, $"金币收益+{percent}%"));

    void ShowLevel()
    {
        var progress = BusinessLvProgress.Current;
        lvText.Text = $"创业等级：{progress.Lv}";
        lvBar.Value = progress.Fill;
        lvBar.Text = progress.IsTop ? "等级已满" : $"{progress.Gained}/{progress.Needed}";
    }

    void ShowHoldings()
    {
        FactoryModel.Instance.GetLineCountAndMokuCount(out var lineCount, out var mokuCount);
        factoryCountText.Text = $"拥有工厂：{FactoryModel.Instance.GetFactoryCount()}";
        lineCountText.Text = $"拥有车间：{lineCount}";
        mokuCountText.Text = $"拥有员工：{mokuCount}";
        features.ForEach(cell => cell.UpdateView());
    }

    void ShowTreasures()
    {
        var (model, rows) = (TreasureModel.Instance, TreasureItemTable.Instance.GetTB());
        treasureCountText.Text = $"我的藏品：{model.GetTreasureCount()}/{rows.Count}";
        goldAddText.Text = DescribeBonus(model.GetTreasureGoldAdd());
        // Old shelves go first, or each opening would add another set. Chunk leaves the last shelf
        // short when needed: ten treasures give shelves of 4, 4 and 2.
        lineParent.Node.Clear();
        foreach (var line in rows.Chunk(BusinessLvPanelTreasureLine.Length))
            lineParent.Holding(new BusinessLvPanelTreasureLine(line));
    }

    void Speak(int treasureId)
    {
        // An unknown treasure, or one with no description, has nothing to say and leaves the
        // bubble as it is.
        if (TreasureItemTable.Instance[treasureId] is not { Desc.Length: > 0 } treasure)
            return;
        ani.Play("speak");
        dialogTitle.Text = Palette.Good.Mark(treasure.Name);
        dialogText.Text = treasure.Desc;
        // A hidden bubble starts from nothing and pops up. One already on screen only changes its
        // words, so a second tap does not make it blink.
        if (!dialog.Active)
        {
            dialog.Scaled(0);
            Speaks(true);
        }
        dialog.ScaleTo(1, PopSeconds);
        // Drops the countdown of the previous speech, which would otherwise cut this one short:
        // with a tap at 0 and another at 3 seconds, the bubble shrinks at 7, not 4.
        StopAllRoutines();
        // The level returns only after the shrinking ends, since the two share the same place.
        After(SpeechSeconds, () => dialog.ScaleTo(0, PopSeconds).Then(() => Speaks(false)));
    }

    // The bubble stands where the level is told, in its place while it speaks.
    void Speaks(bool speaks)
    {
        dialog.Active = speaks;
        lvText.Active = lvBar.Active = !speaks;
    }
}
