/*
 * Draws one leader's card for the roster and opens that leader's file when it is pressed. Layout
 * builds the fixed parts from the leader's table row, while UpdateView fills in the stars and the
 * promotion mark, first at creation and again when UPGRADE_MANAGER names this leader.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>A leader's card in the roster, which opens its file.</summary>
public sealed class ManagerListCeil(int managerId) : Behaviour
{
    const float Width = 168;
    const float Height = 224;

    readonly Node stars = Kit.Stars(26);
    readonly Image canUpgradeIdx = Kit.Icon(Icons.Up, 48);

    /// <summary>
    /// Has the same size as a real card, so that a row with gaps keeps its columns.
    /// </summary>
    public static Node EmptySlot() =>
        new Box(Tone.Paper.Shade(), 20).Sized(Width, Height).Holding(Kit.Icon(Icons.Question, 56).Faded(0.35f));

    protected override Node Layout()
    {
        var row = LeaderTable.Instance[managerId];
        // The frame's number is one below the quality, so a leader of quality 3 gets zgkuang_2.
        var card = new Image($"Texture/UI/zgkuang_{row.Quality - 1}").Sized(Width, Height).Holding(
            new SkeletonGraphicController("Rigs/Leader", "idle", row.Skin).Scaled(0.9f).At(0, -47),
            Kit.Caption(row.Name).At(0, -81),
            stars.Dock(Side.Top, 0, -10),
            new WorkingMark().Show(ManagerModel.Instance.GetLocation(managerId)).Scaled(0.86f).At(0, -50),
            canUpgradeIdx.Dock(Side.Right, -2, 30));
        return Kit.Pressable(card).OnClick(OnShowDetailInfo);
    }

    protected override void OnCreate()
    {
        Listen<int>(MsgType.UPGRADE_MANAGER, OnUpgradeManager);
        UpdateView();
    }

    void OnShowDetailInfo() => UIManager.Instance.ShowUI(UINames.PersonnelFilesPanel, new PersonnelFilesPanelData(managerId));

    void OnUpgradeManager(int promotedId)
    {
        if (promotedId == managerId)
            UpdateView();
    }

    void UpdateView()
    {
        // A promotion adds a star and may also put the mark out, so the two are refreshed
        // together.
        CheckCanUpgrade();
        UITool.Instance.SetManagerIconStarAndGetStartViewCount(stars, ManagerModel.Instance.GetStar(managerId));
    }

    void CheckCanUpgrade() => canUpgradeIdx.Active = ManagerInterface.ManagerCanUpgrade(managerId);
}
