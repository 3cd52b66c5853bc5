/*
 * Closes the popup before asking the adapter to share the video, so the outcome reaches the player
 * as floating text over whatever lies behind. A failure adds the adapter's own message, and the
 * third callback is deliberately left without effect.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Offers to share the recording that has just ended.</summary>
public sealed class VexelShareVideoPanel : BaseUI
{
    public const string ShareButtonName = "Share";

    public VexelShareVideoPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "分享录屏",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/promotion")),
        Kit.Body("录好啦！让朋友们也看看你的工坊吧"),
        Kit.Button("分享", Tone.Go, Icons.Entry("share")).Named(ShareButtonName).OnClick(Share));

    void Share()
    {
        Close();
        SDKManager.Instance.Adapter.ShareVideo(
            _ => FloatPanel.Instance.FloatInfo("分享成功"),
            message => FloatPanel.Instance.FloatInfo("分享失败：" + message),
            () => { });
    }
}
