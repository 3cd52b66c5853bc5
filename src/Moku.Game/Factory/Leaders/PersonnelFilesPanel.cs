/*
 * Shows one leader's file and promotes that leader with fragments. The field managerId names the
 * leader on show; OnEnter and TurnTo set it and then call UpdateView, which reads everything else
 * afresh from the tables and models. The promotion button runs PromoteLeaderCmd, after which
 * OnPromoted tells the listeners, opens the result panel and redraws the file. The callback that
 * came with the opening data is kept until the close button is tapped.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A leader's file, where its fragments promote it. The arrows page through the owned leaders.</summary>
public sealed class PersonnelFilesPanel : BaseUI<PersonnelFilesPanelData>
{
    readonly RewardCell icon = Kit.RewardCell(170);
    readonly Node stars = Kit.Stars(40);
    readonly Label managerName = Kit.Heading();
    readonly Image lineIcon = Kit.Icon(null, 40);
    readonly Label lineName = Kit.Text();
    readonly Label skillText = Kit.Small().Wide(420).Aligned(Side.Left);
    readonly Label attText1 = Kit.Small();
    readonly Label attText2 = Kit.Small();
    readonly Image fragmentIcon = Kit.Icon(null, 64);
    readonly Bar bar = Kit.Bar(400, Tone.Blue, 38);
    internal readonly TextButton upgradeBtn = Kit.Button("");
    internal readonly Button lastBtn = Kit.IconButton(Icons.Arrow, 72);
    readonly Button nextBtn = Kit.IconButton(Icons.Arrow, 72);
    int managerId;
    Action? onCallback;

    public PersonnelFilesPanel() => UIType = EUIType.Popup;

    public override void OnEnter(PersonnelFilesPanelData data)
    {
        (managerId, onCallback) = data;
        UpdateView();
    }

    protected override Node Layout() => Kit.Popup(
        "主管档案",
        Kit.CloseButton().OnClick(OnClickClose),
        Kit.Showcase(
            Kit.TightColumn(icon, stars),
            lastBtn.OnClick(() => TurnTo(GetLastManagerId())).Rotated(180).Dock(Side.Left, 16),
            nextBtn.OnClick(() => TurnTo(GetNextManagerId())).Dock(Side.Right, -16)),
        Kit.TightColumn(managerName, Kit.TightRow(lineIcon, lineName)),
        Kit.Well(
            Kit.Row(Kit.Badge(Kit.Tiny("技能"), Tone.Red), skillText),
            Kit.Row(Kit.Badge(Kit.Tiny("加成"), Tone.Teal), Kit.TightColumn(attText1, attText2).Aligned(Side.Left).Wide(420))),
        Kit.TightRow(fragmentIcon, bar),
        upgradeBtn.OnClick(OnClickUpgrade));

    void UpdateView()
    {
        var row = LeaderTable.Instance[managerId];
        // A star below zero counts as 0, so that the statuses and the stars are asked for at a
        // level from zero up.
        var star = Math.Max(0, ManagerModel.Instance.GetStar(managerId));
        var statuses = ManagerInterface.GetStatus(managerId, star);
        managerName.Text = row.Name;
        icon.ShowItem(row.ItemId);
        UITool.Instance.SetManagerIconStarAndGetStartViewCount(stars, star);
        skillText.Text = TextMapManager.Instance.GetText($"leaderSkillNote{managerId}", row.SkillPara, row.SkillBonusPara);
        (attText1.Text, attText2.Text) = (statuses[0].info, statuses[1].info);
        fragmentIcon.Show(Item.GetTexturePath(row.FragmentId));
        // With a single leader both arrows would lead back to the same file, so they show only
        // from two leaders on.
        nextBtn.Active = lastBtn.Active = ManagerModel.Instance.GetLeaderIds().Count > 1;
        ShowLocation(ManagerModel.Instance.GetLocation(managerId));
        ShowFragments();
    }

    /// <summary>
    /// The location is null for a leader without a post. Otherwise its element 1 is the line's id,
    /// which gives both the name and the product's icon.
    /// </summary>
    void ShowLocation(int[]? location)
    {
        lineIcon.Active = location is not null;
        lineName.Text = location is null ? Palette.SoftInk.Mark("空闲中") : LineTable.Instance[location[1]].Name;
        if (location is not null)
            lineIcon.Show(FactoryInterface.Instance.GetLineFinalProductIconTexture(location[1]));
    }

    void ShowFragments()
    {
        // No need means that the leader has all its stars: the button turns grey and the bar
        // stands full at Max. Otherwise the bar sets the fragments in the inventory against the
        // count needed.
        var need = ManagerInterface.GetUpgradeNeedChipInfo(managerId);
        (upgradeBtn.Text, upgradeBtn.Tone) = need is null ? ("已满级", Tone.Disabled) : ("晋级", Tone.Go);
        if (need is var (fragmentId, count))
            bar.Show(InventoryModel.Instance.GetItemCount(fragmentId), count);
        else
            (bar.Value, bar.Text) = (1, "Max");
    }

    int GetNextManagerId() => Neighbour(1);

    int GetLastManagerId() => Neighbour(-1);

    /// <summary>
    /// Wraps round at both ends. Adding the count keeps the index from going below zero: with four
    /// leaders, a step of -1 from index 0 gives (0 - 1 + 4) % 4 = 3, and a step of 1 from index 3
    /// gives 8 % 4 = 0. The list must not be empty, as a remainder by zero throws.
    /// </summary>
    int Neighbour(int step)
    {
        var leaders = ManagerModel.Instance.GetLeaderIds();
        return leaders[(leaders.IndexOf(managerId) + step + leaders.Count) % leaders.Count];
    }

    void TurnTo(int leaderId)
    {
        managerId = leaderId;
        UpdateView();
    }

    void OnClickUpgrade()
    {
        // The button stays tappable at full stars, so the tap is dropped here, before any
        // fragments are compared.
        if (ManagerInterface.IsMaxStar(managerId))
            return;
        if (ManagerInterface.IsUpgradeChipEnough(managerId))
            CommandManager.Instance.Execute(new PromoteLeaderCmd(), managerId, OnPromoted);
        else
            FloatPanel.Instance.FloatInfo("碎片不够");
    }

    /// <summary>
    /// Runs as the command's callback, since the result panel reads the new star from the model.
    /// The message makes the roster's cards and button refresh, and the closing UpdateView brings
    /// this file up to the new star.
    /// </summary>
    void OnPromoted()
    {
        MsgCenter.Instance.Send(MsgType.UPGRADE_MANAGER, managerId);
        UIManager.Instance.ShowUI<int[]>(UINames.ManagerUpgradeResultPanel, [managerId]);
        AudioManager.Instance.PlayLvupSuccess();
        UpdateView();
    }

    void OnClickClose()
    {
        onCallback?.Invoke();
        // Cleared after the call, so that another tap on the close button cannot run it twice for
        // one opening.
        onCallback = null;
        Dismiss();
    }
}

/// <summary>The leader to show first, and what to do when the player closes the file.</summary>
public sealed record PersonnelFilesPanelData(int managerId, Action? onCallback = null);
