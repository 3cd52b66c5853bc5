/*
 * Opens the offer panel on a tap and keeps track of which currency comes next. The panel calls
 * back twice on closing: SwitchKind flips the currency, then StartCoolDown starts the rest and has
 * the owner refresh the chest's visibility.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The timed chest, which holds gold and diamonds by turns.</summary>
public sealed class GoldBox(Action _updateBoxStatus) : Component
{
    public const int TYPE_GOLD = ReceiveTimingRewardCmd.GoldKind;
    public const int TYPE_DIAMOND = 2;

    const float jumpCd = 5;
    const string GoldPicture = "Texture/UI/baoxiangicon";
    const string DiamondPicture = "Texture/UI/baoxiangicon1";

    readonly EntryButton goldBox = Kit.Entry(GoldPicture, "宝箱");
    /// <summary>
    /// Lives in memory only, so a new chest starts with gold.
    /// </summary>
    int boxType = TYPE_GOLD;

    /// <summary>Whether the chest can be opened now; if not, a toast says why.</summary>
    public static bool CheckOrExplain()
    {
        var code = ReceiveTimingRewardCmd.CheckAvailable();
        // Any failure other than the cool-down is explained as too few finished line tasks.
        if (code != CmdCode.Success)
            FloatPanel.Instance.FloatInfo(code == CmdCode.InCD ? "CD中" : "流水线任务完成数量未满足条件");
        return code == CmdCode.Success;
    }

    protected override Node Layout()
    {
        goldBox.Icon.With(new Jumping(jumpCd));
        return goldBox.OnClick(OnClickGoldBox);
    }

    /// <summary>
    /// SwitchKind changes only the field, so the new picture appears when the chest is next
    /// enabled, after its rest.
    /// </summary>
    protected override void OnEnable() => goldBox.Icon.Show(boxType == TYPE_GOLD ? GoldPicture : DiamondPicture);

    void OnClickGoldBox()
    {
        if (CheckOrExplain())
            UIManager.Instance.ShowUI(UINames.GoldBoxPanel, new GoldBoxPanelData(boxType, SwitchKind, StartCoolDown));
    }

    /// <summary>
    /// Works from the kind that was offered, not the current one, so repeating the call gives the
    /// same result.
    /// </summary>
    void SwitchKind(int offered) => boxType = offered == TYPE_GOLD ? TYPE_DIAMOND : TYPE_GOLD;

    void StartCoolDown()
    {
        CommandManager.Instance.Execute(new StartTimedBoxCoolDownCmd());
        // Has to follow the command, so that the owner's availability check sees the cool-down and
        // hides the chest.
        _updateBoxStatus();
    }
}
