using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The levels of the transport station, which all lines share; a row's id is its level.</summary>
public sealed class TransStationLvTable : TableBase<TransStationLvTable, TransStationLvTableItem>;

/// <summary>One level of the transport station.</summary>
public sealed class TransStationLvTableItem : TableItemBase
{
    public float Speed { get; init; }
    public int SaleSpeed { get; init; }
    public int Rise { get; init; }
    public int Probability { get; init; }
    public float Multiple { get; init; }
    public int MokuNum { get; init; }
    public int CarNum { get; init; }
    public int LvUpCost { get; init; }
    public int CarryMoney { get; init; }
    public int BoxCost { get; init; }
    public string Skin { get; init; } = "";
}
