using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The levels of material or processing stations, keyed by station and level.</summary>
public abstract class StationLvTable<TTable, TRow> : TableBase<TTable, TRow>
    where TTable : StationLvTable<TTable, TRow>, new()
    where TRow : StationLvTableItem
{
    Dictionary<int, Dictionary<int, TRow>> _levels = [];
    readonly Dictionary<(int Id, int Stage), (int Low, int High)> _sections = [];

    /// <summary>A level that must exist.</summary>
    public TRow this[int id, int lv] => GetData(id, lv) ?? throw new KeyNotFoundException($"{GetType().Name} has no level {lv} of {id}");

    public TRow? GetData(int id, int lv) => _levels.GetValueOrDefault(id)?.GetValueOrDefault(lv);

    public int GetMaxLv(int id) => _levels.GetValueOrDefault(id)?.Count ?? 0;

    /// <summary>The first and last level of a stage: (0, 0) for an unknown stage, nothing for an unknown station.</summary>
    public (int Low, int High)? GetStateSection(int id, int stage) =>
        _levels.ContainsKey(id) ? _sections.GetValueOrDefault((id, stage)) : null;

    protected override void OnLoaded()
    {
        _levels = InitExData(row => row.Lv);
        _sections.Clear();
        foreach (var stage in GetTB().GroupBy(row => (row.Id, row.Stage), row => row.Lv))
            _sections[stage.Key] = (stage.Min(), stage.Max());
    }
}

/// <summary>One level of a station that Mokus work at.</summary>
public abstract class StationLvTableItem : TableItemBase
{
    public int Lv { get; init; }
    public int Stage { get; init; }

    /// <summary>Gold from this level to the next.</summary>
    public int Cost { get; init; }
    public int PriceAdd { get; init; }

    /// <summary>Seconds of work on one product.</summary>
    public float Speed { get; init; }

    /// <summary>Seconds of rest between two products.</summary>
    public float CD { get; init; }
    public string Skin { get; init; } = "";
    public int ExchangeTokenValue { get; init; }
}
