using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The levels of the station managers.</summary>
public sealed class ManagerLvTable : TableBase<ManagerLvTable, ManagerLvTableItem>
{
    Dictionary<int, Dictionary<int, ManagerLvTableItem>> _levels = [];

    /// <summary>A level that must exist.</summary>
    public ManagerLvTableItem this[int id, int lv] =>
        GetData(id, lv) ?? throw new KeyNotFoundException($"ManagerLvTable has no level {lv} of {id}");

    public ManagerLvTableItem? GetData(int id, int lv) => _levels.GetValueOrDefault(id)?.GetValueOrDefault(lv);

    public int GetMaxLv(int id) => _levels.GetValueOrDefault(id)?.Keys.Max() ?? 0;

    protected override void OnLoaded() => _levels = InitExData(row => row.Lv);
}

/// <summary>One level of a station manager: every CD seconds its stations work Effect percent faster for Duration seconds.</summary>
public sealed class ManagerLvTableItem : TableItemBase
{
    public int Lv { get; init; }
    public int CostDiamond { get; init; }
    public int CD { get; init; }
    public int Effect { get; init; }
    public int Duration { get; init; }
}
