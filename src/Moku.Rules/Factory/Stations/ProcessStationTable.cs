using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The processing stations along the belts.</summary>
public sealed class ProcessStationTable : TableBase<ProcessStationTable, ProcessStationTableItem>;

/// <summary>One processing station: what it turns into what, and what unlocking it takes.</summary>
public sealed class ProcessStationTableItem : TableItemBase
{
    public int Input { get; init; }
    public int Output { get; init; }
    public string Name { get; init; } = "";

    /// <summary>0 on a line's first station means that it starts unlocked.</summary>
    public int UnlockCost { get; init; }

    /// <summary>{station, level} to reach first; empty or {0, 0} for no condition.</summary>
    public int[] PreStation { get; init; } = [];

    /// <summary>When above 0, the material level required in place of <see cref="PreStation"/>.</summary>
    public int PreMaterialStationLv { get; init; }
}
