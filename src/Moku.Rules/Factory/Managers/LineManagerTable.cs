using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>Where the station managers stand; a row's id is its line.</summary>
public sealed class LineManagerTable : TableBase<LineManagerTable, LineManagerTableItem>
{
    Dictionary<int, List<LineManagerTableItem>> _lines = [];

    /// <summary>The line's manager slots, or nothing when it has none.</summary>
    public List<LineManagerTableItem>? GetLineManagers(int lineId) => _lines.GetValueOrDefault(lineId);

    protected override void OnLoaded() => _lines = GetTB().GroupBy(row => row.Id).ToDictionary(line => line.Key, line => line.ToList());
}

/// <summary>One manager's slot on a line and the stations it covers.</summary>
public sealed class LineManagerTableItem : TableItemBase
{
    public int ManagerId { get; init; }
    public bool MaterialStation { get; init; }
    public int[] ProcessStationId { get; init; } = [];

    /// <summary>The processing station beside which the slot stands, unless the manager covers the material station.</summary>
    public int Location { get; init; }
}
