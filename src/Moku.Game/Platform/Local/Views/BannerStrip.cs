/*
 * Draws the shown banner as one large button at the size and edge that the advert gives. A tap on
 * the strip goes to the advert's Click and the round mark to its Close; AdvertOverlay removes the
 * view.
 */
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The banner on the screen, with its close mark.</summary>
public sealed class BannerStrip(CVAbsBannerAd banner) : Component
{
    public const string CloseButtonName = "CloseBanner";

    protected override Node Layout()
    {
        var (width, height) = banner.Size;
        // Offsets count from the strip's centre: at a width of 600, x is 45 - 300 = -255, which is
        // 45 in from the left edge.
        var mascot = new Rig("Rigs/Moku", "wave", "chef") { IsRealTime = true }.Scaled(0.42f).At(45 - width / 2f, 12 - height / 2f);
        var strip = new Button().OnClick(banner.Click).Sized(width, height).With(new Box(Styles.Card(Tone.Pink, 16)));
        return strip.Dock(banner.Position == CVBannerPosition.Top ? Side.Top : Side.Bottom).Holding(
            mascot,
            Kit.TightRow(Kit.Caption("莫库牌草莓蛋糕，甜到心里"), Kit.Icon("Texture/Product/product1/product1_3", 52)).At(12, 3),
            Kit.RoundButton(Icons.Close, Tone.Red, 42).Named(CloseButtonName).OnClick(banner.Close).Dock(Side.Right, -8, 3));
    }
}
