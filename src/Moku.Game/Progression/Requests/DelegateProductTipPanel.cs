/*
 * Pictures a product going to the merchant and explains the payment, in a popup that the request
 * view opens when a product checklist first appears.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Explains, once, how products are handed to the merchant.</summary>
public sealed class DelegateProductTipPanel : BaseUI
{
    readonly Button btn = Kit.Button("知道了");

    public DelegateProductTipPanel() => UIType = EUIType.Popup;

    /// <summary>
    /// Marked as shown on opening rather than on the button, so that leaving in another way counts
    /// too.
    /// </summary>
    public override void OnEnter() => SetFlagCmd.Set(SavedFlag.ProductDelegateGuideShown);

    protected override Node Layout()
    {
        var product = Kit.Icon("Texture/Product/product1/product1_1", 120).Holding(new Sprite(Icons.Hand).At(16, -16));
        var picture = Kit.Showcase(Kit.Row(product, Kit.Icon(Icons.Arrow, 72), Kit.Figure(RequesterIcon.RigPath, 190, "happy")));
        var text = Kit.Body("点击传送带上客人想要的产品，就能交给他。\n货款当场结清，凑齐清单还有谢礼！");
        return Kit.Popup("客人的委托", null, picture, text, btn.OnClick(Dismiss));
    }
}
