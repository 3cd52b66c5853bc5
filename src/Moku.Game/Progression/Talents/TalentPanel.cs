/*
 * Lists the talents as cells in one toggle group and shows the details of the selected one. A
 * cell's toggle calls OnSelectItem, which stores the id and node that UpdateView and the upgrade
 * use. After an upgrade or a reset the panel redraws itself directly, then sends a message on
 * which the cells redraw themselves. The reset runs in TalentResetConfirmPanel, which calls back
 * here.
 */
using System.Globalization;
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The talents, the selected one's details, and the buttons that upgrade it and reset them all.</summary>
public sealed class TalentPanel : BaseUI
{
    const float DetailWidth = 416;

    static string PointIcon => Item.GetTexturePath(ItemType.AssetTalentPoint);

    readonly Flow content = Kit.Grid(3);
    readonly Counter pointText = Kit.Counter(PointIcon);
    internal readonly TextButton resetBtn = Kit.SmallButton($"{GlobalConfig.ResetTalentCostDiamond} 重置", Tone.Blue, Icons.Diamond).Wide(180);
    readonly TalentIconUI _talentIconUI = new();
    readonly Label nameText = Kit.Heading().Wide(DetailWidth).Aligned(Side.Left);
    readonly Label descText = Kit.Small().Sized(DetailWidth, 64).Aligned(Side.TopLeft);
    internal readonly TextButton upgradeBtn = Kit.Button("", Tone.Go, PointIcon).Wide(300);
    readonly Node red = Kit.RedDot();
    readonly Node maxLvTip = Kit.Badge(Kit.Caption("已满级"), Tone.Gold);
    readonly Label tipsText = Kit.Note(TextMapManager.Instance.GetText("TalentTips"));
    readonly OneShotEffect effect = new("Rigs/SparkleEffect", "make");
    readonly Button closeBtn = Kit.CloseButton();
    int _selectedTalentId;
    Node? _itemTs;

    public TalentPanel() => UIType = EUIType.Popup;

    static TalentModel Talents => TalentModel.Instance;

    public override void OnEnter()
    {
        effect.Active = false;
        // The cells are built once and kept, so an empty grid marks the first entry.
        var isFirstEntry = content.Node.Children.Count == 0;
        if (isFirstEntry)
            BuildList();
        // Switching the toggle on leads to OnSelectItem, which sets _selectedTalentId. This has to
        // precede UpdateView, which looks that id up in the table.
        content.Node.Require<TalentListCeil>().SetToggle(true);
        UpdateView();
        GuideView.Instance.RegisterGuideArea(GuideArea.TalentUpgradeBtn, upgradeBtn);
        // Comes last, after the areas of the cells and the upgrade button have been registered.
        if (isFirstEntry)
            GuideManager.Instance.RunGuide();
    }

    protected override Node Layout()
    {
        upgradeBtn.With(new GuideButton { normalClick = OnClickUpgradeBtn }).Holding(red);
        return Kit.Popup(
            "天赋",
            closeBtn.OnClick(Dismiss),
            Kit.Line(pointText, resetBtn.OnClick(OnClickResetBtn)),
            content,
            Kit.Well(Kit.Row(_talentIconUI, Kit.TightColumn(nameText, descText)), Kit.Stack(300, 88, upgradeBtn, maxLvTip)),
            tipsText).Add(effect);
    }

    /// <summary>
    /// Pairs with the registration in OnEnter, which is repeated at each entry. The cells' areas
    /// are registered only in BuildList and stay.
    /// </summary>
    protected override void OnDisable() => GuideView.Instance.Remove(GuideArea.TalentUpgradeBtn);

    void BuildList()
    {
        var group = new ToggleGroup();
        foreach (var talent in TalentTable.Instance.GetTB())
        {
            var cell = new TalentListCeil(talent.Id, group, OnSelectItem);
            content.Node.Add(cell);
            GuideView.Instance.RegisterGuideArea($"Talent{talent.Id}", cell);
        }
    }

    void OnSelectItem(int talentId, Node cell)
    {
        (_selectedTalentId, _itemTs) = (talentId, cell);
        UpdateView();
    }

    void UpdateView()
    {
        pointText.Text = $"{Talents.Point}";
        resetBtn.Active = Talents.UsedPoint != 0;

        var talent = TalentTable.Instance[_selectedTalentId];
        nameText.Text = talent.Name;
        _talentIconUI.SetData(talent.Id);
        descText.Text = string.Format(CultureInfo.InvariantCulture, talent.Desc, Talents.GetTalentValue(talent.Id));
        maxLvTip.Active = Talents.GetTalentLv(talent.Id) >= talent.MaxLv;
        // Badge and button share one spot, so just one shows: with MaxLv 3, level 2 shows the
        // button and level 3 the badge.
        upgradeBtn.Active = !maxLvTip.Active;
        // The price takes no talent id, so it does not depend on which talent is selected.
        upgradeBtn.Text = $"花{Talents.GetUpgradeNeedPoint()}点升级";
        red.Active = Talents.CanUpgradeTalent(talent.Id);
    }

    void OnClickUpgradeBtn()
    {
        if (Talents.Point < Talents.GetUpgradeNeedPoint())
            FloatPanel.Instance.FloatInfo("天赋点不足");
        else
            CommandManager.Instance.Execute(new UpgradeTalentCmd(), _selectedTalentId, OnUpgraded);
    }

    void OnUpgraded()
    {
        UpdateView();
        AudioManager.Instance.PlayLvupSuccess();
        // Plays at the selected cell, or at the panel's own position if no cell has been stored.
        effect.Node.Position = (_itemTs ?? Node).Position;
        effect.Play();
        MsgCenter.Instance.Send(MsgType.UPGRADE_TALENT, _selectedTalentId);
    }

    /// <summary>
    /// The callback runs only after the reset has gone through; cancelling the confirmation leaves
    /// this panel as it was.
    /// </summary>
    void OnClickResetBtn() => UIManager.Instance.ShowUI<Action>(UINames.TalentResetConfirmPanel, () =>
    {
        UpdateView();
        MsgCenter.Instance.Send(MsgType.RESET_TALENT);
    });
}
