/*
 * Indexes the truck level rows by line and truck, then by level, once the table has loaded.
 * Lookups and the top level are both answered from that index, so before loading they find
 * nothing.
 */
using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The levels of each line's trucks.</summary>
public sealed class TruckLvTable : TableBase<TruckLvTable, TruckLvTableItem>
{
    Dictionary<(int LineId, int Index), Dictionary<int, TruckLvTableItem>> _levels = [];

    /// <summary>A level that must exist.</summary>
    public TruckLvTableItem this[int lineId, int index, int lv] =>
        GetData(lineId, index, lv) ?? throw new KeyNotFoundException($"TruckLvTable has no level {lv} of truck {index} of {lineId}");

    public TruckLvTableItem? GetData(int lineId, int index, int lv) => _levels.GetValueOrDefault((lineId, index))?.GetValueOrDefault(lv);

    /// <summary>
    /// Counts the rows, so the result is the top level only while levels run from 1 without gaps;
    /// an unknown truck gives 0.
    /// </summary>
    public int GetMaxLv(int lineId, int index) => _levels.GetValueOrDefault((lineId, index))?.Count ?? 0;

    /// <summary>
    /// A row's id is its line here, so ids repeat across rows; a level listed twice for one truck
    /// throws.
    /// </summary>
    protected override void OnLoaded() =>
        _levels = GetTB().GroupBy(row => (row.Id, row.Index)).ToDictionary(truck => truck.Key, truck => truck.ToDictionary(row => row.Lv));
}

/// <summary>One level of one truck of a line.</summary>
public sealed class TruckLvTableItem : TableItemBase
{
    public int Index { get; init; }
    public int Lv { get; init; }
    public int CostDiamond { get; init; }
    public int Capacity { get; init; }
    public string Skin { get; init; } = "";
}
