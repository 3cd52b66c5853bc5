using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>The goods of one activity, side by side.</summary>
public sealed class ExchangeShelf(bool celebrates = true) : Component
{
    readonly Flow goods = Kit.Grid(2);
    readonly OneShotEffect effect = new("Rigs/PromotionEffect", "make");

    /// <param name="panel">The panel that closes when a skin is bought, so that the player sees it put on.</param>
    public void Show(ActivityTableItem activity, string panel)
    {
        effect.Active = false;
        goods.Node.Clear();
        foreach (var itemId in activity.ExchangeItems)
            goods.Holding(new FestivalActivityExchangeItemUI(activity.Id, itemId, panel, celebrates ? ShowEffectAni : null));
    }

    protected override Node Layout() => Kit.Column(goods, effect.Scaled(0.6f).At(0, 0));

    void ShowEffectAni(Vector2 position)
    {
        Log.Info("显示特效");
        effect.PlayAt(position);
    }
}
