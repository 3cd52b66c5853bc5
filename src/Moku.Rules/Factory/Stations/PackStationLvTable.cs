using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The levels of the pack station, which all lines share; a row's id is its level.</summary>
public sealed class PackStationLvTable : TableBase<PackStationLvTable, PackStationLvTableItem>;

/// <summary>One level of the pack station.</summary>
public sealed class PackStationLvTableItem : TableItemBase
{
    public float ValueMulti { get; init; }
    public int Probability { get; init; }
    public int Multiple { get; init; }
    public float SpeedMulti { get; init; }
    public int MokuNum { get; init; }
    public int Cost { get; init; }
    public string Skin { get; init; } = "";
}
