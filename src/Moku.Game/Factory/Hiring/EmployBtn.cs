/*
 * UpdateStatus shows the button only while the line on screen has a vacancy, and ShowTips brings
 * out a swaying badge. A tap hides the badge, sets the EmployOpened flag and opens EmployPanel for
 * that line.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The HUD's way to hiring, while the line on screen still has a Moku to hire. Its icon hops now and then.</summary>
public sealed class EmployBtn : Component
{
    const float jumpCd = 2;
    const float JumpHeight = 14;
    const float TipsSway = 20;

    readonly EntryButton btn = Kit.Entry(Icons.Entry("hire"), "雇佣");
    readonly Flow tips = Kit.Badge(Kit.Tiny("可以雇佣啦"), Tone.Red);

    public void UpdateStatus()
    {
        Log.Info("更新雇佣按钮状态");
        Active = EmployProcessMokuCmd.HasVacancy(FactoryInterface.Instance.CurLineId);
    }

    public void ShowTips()
    {
        // A second call would start another sway on top of the running one.
        if (tips.Active)
            return;
        tips.Active = true;
        tips.At(tips.Node.Width, 0).LocalMoveXTo(tips.Node.Width - TipsSway, 0.5f).Yoyo();
    }

    protected override Node Layout() => btn.OnClick(OnClickBtn).Holding(tips.Hidden());

    /// <summary>
    /// The target is taken from the icon's present height, so a hop must be over before the next
    /// begins.
    /// </summary>
    protected override void OnEnable() => Every(jumpCd, () => btn.Icon.LocalMoveYTo(btn.Icon.Node.LocalY + JumpHeight, 0.15f).Yoyo(4));

    void OnClickBtn()
    {
        tips.Active = false;
        SetFlagCmd.Set(SavedFlag.EmployOpened);
        UIManager.Instance.ShowUI<int[]>(UINames.EmployPanel, [FactoryInterface.Instance.CurLineId]);
    }
}
