using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The porter levels of each line.</summary>
public sealed class HamalLvTable : TableBase<HamalLvTable, HamalLvTableItem>
{
    Dictionary<int, Dictionary<int, HamalLvTableItem>> _levels = [];

    /// <summary>A level that must exist.</summary>
    public HamalLvTableItem this[int lineId, int lv] =>
        GetData(lineId, lv) ?? throw new KeyNotFoundException($"HamalLvTable has no level {lv} of {lineId}");

    public HamalLvTableItem? GetData(int lineId, int lv) => _levels.GetValueOrDefault(lineId)?.GetValueOrDefault(lv);

    /// <summary>The line's top porter level.</summary>
    public int GetCount(int lineId) => _levels.GetValueOrDefault(lineId)?.Count ?? 0;

    protected override void OnLoaded() => _levels = InitExData(row => row.Lv);
}

/// <summary>One porter level of a line: how many porters each of the three groups has, and how many boxes they carry.</summary>
public sealed class HamalLvTableItem : TableItemBase
{
    public int Lv { get; init; }
    public int CostDiamond { get; init; }
    public int CarryCount1 { get; init; }
    public int CarryCount2 { get; init; }
    public int CarryCount3 { get; init; }
    public int Hamal1Count { get; init; }
    public int Hamal2Count { get; init; }
    public int Hamal3Count { get; init; }
}
