using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>Shows what a good costs, in its activity's token.</summary>
public static class ExchangeCostTag
{
    public static void Show(PriceTag tag, int id)
    {
        var good = ExchangeTable.Instance[id];
        tag.Text = $"{good.CostValue}";
        tag.Icon.Show(ExchangeToken.GetTokenIconPath(good.CostToken));
    }
}
