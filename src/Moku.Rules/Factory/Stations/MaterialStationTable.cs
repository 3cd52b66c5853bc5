using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The stations at the head of each line.</summary>
public sealed class MaterialStationTable : TableBase<MaterialStationTable, MaterialStationTableItem>;

/// <summary>One material station and the raw product it makes.</summary>
public sealed class MaterialStationTableItem : TableItemBase
{
    public int InputId { get; init; }
    public int ProductId { get; init; }
    public int Price { get; init; }
    public int PriceMultiPara { get; init; }
    public string Name { get; init; } = "";
}
