using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The factories and the lines that each holds.</summary>
public sealed class FactoryTable : TableBase<FactoryTable, FactoryTableItem>
{
    readonly Dictionary<int, int> _factoryOfLine = [];

    /// <summary>The factory that lists the line, or 0.</summary>
    public int GetFactoryId(int lineId) => _factoryOfLine.GetValueOrDefault(lineId);

    /// <summary>The factory that comes before this one, or 0.</summary>
    public int GetPreFactoryId(int factoryId) => GetTB().FirstOrDefault(row => row.NextFactory == factoryId)?.Id ?? 0;

    protected override void OnLoaded()
    {
        _factoryOfLine.Clear();
        foreach (var factory in GetTB())
            foreach (int lineId in factory.Lines)
                _factoryOfLine.TryAdd(lineId, factory.Id);
    }
}

/// <summary>One factory; an extra factory lists only the line of its own id.</summary>
public sealed class FactoryTableItem : TableItemBase
{
    public int[] Lines { get; init; } = [];
    public int UnlockCost { get; init; }
    public int UnlockPlayerLv { get; init; }
    public string Name { get; init; } = "";
    public string BgMusic { get; init; } = "";
    public string Icon { get; init; } = "";
    public int NextFactory { get; init; }
}
