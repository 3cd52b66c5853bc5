using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>The HUD's way into the sign-in, with a red dot while nothing was claimed today.</summary>
public sealed class Signin7DayBtn : Component
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("signin"), "签到");

    public void CheckRed() => btn.RedDot.Active = TotalSigninModel.Instance.CanReceiveToday();

    protected override Node Layout() =>
        btn.OnClick(() => UIManager.Instance.ShowUI(UINames.TotalSigninPanel, new TotalSigninPanelData(CheckRed)));

    protected override void OnEnable() => CheckRed();
}
