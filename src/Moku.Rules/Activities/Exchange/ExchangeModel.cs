using MokuWorks.Economy;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>Buys goods; who owns what is known to the skin and theme-line models.</summary>
public sealed class ExchangeModel() : BaseModel<ExchangeModel, ExchangeModelData>("Exchange")
{
    /// <summary>A good of an unknown kind counts as owned, so that nobody pays for it.</summary>
    public bool IsExchanged(int id) => ExchangeTable.Instance[id] switch
    {
        { Type: ExchangeItemType.SKIN } good => SkinModel.Instance.IsExchanged(good.TypeValue),
        { Type: ExchangeItemType.LEVEL } good => IpLineModel.Instance.IsExchanged(good.TypeValue),
        _ => true,
    };

    public bool CanExchange(int id)
    {
        var good = ExchangeTable.Instance[id];
        return !IsExchanged(id) && ExchangeToken.GetTokenCount(good.CostToken) >= good.CostValue;
    }

    public void Exchange(int id)
    {
        var good = ExchangeTable.Instance[id];
        if (good.Type == ExchangeItemType.SKIN)
            SkinModel.Instance.Exchange(good.TypeValue);
        else if (good.Type == ExchangeItemType.LEVEL)
            IpLineModel.Instance.Exchange(good.TypeValue);
    }

    public void UseSkin(int id)
    {
        var good = ExchangeTable.Instance[id];
        if (good.Type == ExchangeItemType.SKIN)
            SkinModel.Instance.UseSkin(SkinTable.Instance[good.TypeValue].Type, good.TypeValue);
    }
}

/// <summary>The exchange shop's place in the save; nothing is recorded in it.</summary>
public sealed class ExchangeModelData : IModelData
{
    public List<int> exchangeItems = [];
}
