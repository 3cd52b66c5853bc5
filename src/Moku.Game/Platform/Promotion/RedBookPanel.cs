/*
 * Shows the gift code and copies it to the clipboard on request. The text on screen and the copied
 * text come from the same constant, so they can't differ; redeeming happens elsewhere, in the
 * settings.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Shows the promotional gift code, and where to redeem it.</summary>
public sealed class RedBookPanel : BaseUI
{
    public RedBookPanel() => UIType = EUIType.Popup;

    protected override Node Layout() => Kit.Popup(
        "关注有礼",
        Kit.CloseButton().OnClick(Close),
        Kit.Showcase(new Image("Texture/UI/art/promotion")),
        Kit.Body("谢谢你关注莫库工坊！送你一个专属兑换码"),
        Kit.Well(Kit.BigAmount(GlobalConfig.RedBookCDKey)),
        Kit.Note("在「设置」的「兑换码」里输入，就能领取礼包"),
        Kit.Button("复制兑换码", Tone.Blue).OnClick(CopyCode));

    static void CopyCode()
    {
        App.Current.Shell.Clipboard = GlobalConfig.RedBookCDKey;
        FloatPanel.Instance.FloatInfo("兑换码已复制");
    }
}
