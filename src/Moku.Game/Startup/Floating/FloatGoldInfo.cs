using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>A coin and "+N" that rise from a fixed place. The rise is measured like the node's children.</summary>
public sealed class FloatGoldInfo(float FloatTipOffsetY = 70, float FloatTipTime = 1.2f) : Component
{
    readonly PriceTag priceTip = Kit.Price();

    public void Float(int gold)
    {
        priceTip.Active = true;
        priceTip.Text = $"+{gold}";
        priceTip.At(0, 0).LocalMoveYTo(FloatTipOffsetY, FloatTipTime).Then(() => priceTip.Active = false);
    }

    protected override Node Layout() => new("", priceTip.Hidden());
}
