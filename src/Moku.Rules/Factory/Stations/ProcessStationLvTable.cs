namespace MokuWorks.Factory;

/// <summary>The levels of the processing stations.</summary>
public sealed class ProcessStationLvTable : StationLvTable<ProcessStationLvTable, ProcessStationLvTableItem>;

/// <summary>One level of a processing station.</summary>
public sealed class ProcessStationLvTableItem : StationLvTableItem
{
    public int MokuNum { get; init; }

    /// <summary>When not 0, reaching the level sets a Moku slacking, and waking it yields this many tokens.</summary>
    public int SlackingTokenValue { get; init; }
}
