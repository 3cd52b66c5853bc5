/*
 * Turns a good's id into the name, icon path and text that a shop shows, going through the skin or
 * theme-line table that the good's Type selects.
 */
using MokuWorks.Economy;

namespace MokuWorks.Activities;

/// <summary>Describes goods for the shops.</summary>
public static class ExchangeItemInterface
{
    public static bool HaveExchanged(int id) => ExchangeModel.Instance.IsExchanged(id);

    public static string GetSkinPath(int skinId)
    {
        var skin = SkinTable.Instance[skinId];
        return SkinType.GetIconPath(skin.Type, skin.Icon);
    }

    /// <summary>
    /// TypeValue is a skin id or a line id depending on Type, so the kind must be matched before
    /// the lookup. An unknown kind gives three empty texts.
    /// </summary>
    public static ExchangeItemStruct GetExchangeItemStruct(int id) => ExchangeTable.Instance[id] switch
    {
        { Type: ExchangeItemType.SKIN } good => DescribeSkin(SkinTable.Instance[good.TypeValue]),
        { Type: ExchangeItemType.LEVEL } good => DescribeLine(IpLineTable.Instance[good.TypeValue]),
        _ => new("", "", ""),
    };

    static ExchangeItemStruct DescribeSkin(SkinTableItem skin)
    {
        Log.Info($"兑换皮肤{skin.Id}");
        return new(skin.Name, GetSkinPath(skin.Id), skin.DescribeBonus());
    }

    static ExchangeItemStruct DescribeLine(IpLineTableItem line) =>
        new(line.Name, IpLineInterface.GetIconPath(line.Id), "兑换后从【支线车间】进入");
}
