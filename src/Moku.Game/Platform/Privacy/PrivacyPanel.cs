/*
 * Lists the legal pages and opens the chosen one through LegalPageBrowser, with addresses from the
 * game settings. The Ks channel has its own privacy policy and SDK list; the other pages are
 * shared by all channels. The query button shows the real-name status at once if it is known, and
 * otherwise asks SDKManager for it first.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Lists the legal pages, which open in the browser, and leads to the real-name status.</summary>
public sealed class PrivacyPanel : BaseUI
{
    public PrivacyPanel() => UIType = EUIType.Popup;

    static LegalPages Pages => GameSettings.Instance.LegalPages;
    static bool IsKs => ChannelConfig.Is(ChannelConfig.Ks);

    protected override Node Layout() => Kit.Popup(
        "隐私与协议",
        Kit.CloseButton().OnClick(Close),
        Kit.Row(Kit.Icon(Icons.Entry("privacy"), 84), Kit.Text("点击条目，在浏览器里查看全文")),
        Kit.Well(
            Link("隐私政策", OnPrivacyPolicy),
            Link("用户协议", OnUserProtocal),
            Link("第三方SDK信息清单", OnThirdSDK),
            Link("系统权限清单", OnSystemPermission),
            Link("个人信息收集清单", OnUserInfoSearchList),
            Link("授权服务", OnAuthService)),
        Kit.Button("个人信息查询", Tone.Blue, Icons.Entry("identity")).Wide(340).OnClick(OnQueryUserInfo));

    static Button Link(string title, Action open) =>
        Kit.Pressable(Kit.Card(Tone.Paper, Kit.Line(Kit.Text(title), Kit.Icon(Icons.Arrow, 36), 40).Wide(490))).OnClick(open);

    static void OnPrivacyPolicy() => LegalPageBrowser.Open(IsKs ? Pages.PrivacyPolicyKs : Pages.PrivacyPolicy);
    static void OnUserProtocal() => LegalPageBrowser.Open(Pages.UserProtocol);
    static void OnThirdSDK() => LegalPageBrowser.Open(IsKs ? Pages.ThirdSdkKs : Pages.ThirdSdk);
    static void OnSystemPermission() => LegalPageBrowser.Open(Pages.SystemPermission);
    static void OnUserInfoSearchList() => LegalPageBrowser.Open(Pages.UserInfoList);
    static void OnAuthService() => LegalPageBrowser.Open(Pages.AuthService);

    static void OnQueryUserInfo()
    {
        // A status that is already known is shown without another query.
        if (SDKManager.Instance.RealNameInfo is not null)
        {
            ShowUserInfo();
            return;
        }

        Log.Info("调用查询接口");
        // On failure the message box receives this same method as its action, so a retry starts
        // again from the check above.
        SDKManager.Instance.CheckDeviceRealName(
            ShowUserInfo,
            (_, _) => UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData("查询失败, 请重试", OnQueryUserInfo)));
    }

    /// <summary>
    /// Reads the status when called, not when the query starts, so it picks up what the query has
    /// stored by then.
    /// </summary>
    static void ShowUserInfo() => UIManager.Instance.ShowUI(UINames.UserInfoQueryPanel, SDKManager.Instance.RealNameInfo);
}
