using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The HUD's way to the tracking-consent prompt.</summary>
public sealed class AttRewardBtn : Component
{
    /// <summary>Whether the system would still let the player consent.</summary>
    public static bool CanAsk => AttAuth.GetAppTrackingAuthorizationStatus() is AttAuth.NotDetermined or AttAuth.Denied;

    protected override Node Layout() => Kit.Entry(Icons.Entry("tracking"), "授权有礼").OnClick(OnClickAttRewardBtn);

    static void OnClickAttRewardBtn()
    {
        if (RecordModel.Instance.IosAttReward)
            FloatPanel.Instance.FloatInfo("已经领取过奖励");
        else if (CanAsk)
            UIManager.Instance.ShowUI(UINames.AttSetPanel);
    }
}
