using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The production lines, main and extra.</summary>
public sealed class LineTable : TableBase<LineTable, LineTableItem>;

/// <summary>One line: its stations in belt order, its speeds and what finishing it pays.</summary>
public sealed class LineTableItem : TableItemBase
{
    public int MaterialStation { get; init; }
    public int[] ProcessStation { get; init; } = [];

    /// <summary>The top level of the pack station.</summary>
    public int MaxLv { get; init; }
    public float Speed { get; init; }
    public float HamalSpeed { get; init; }
    public int UnlockCost { get; init; }
    public int SalesTime { get; init; }
    public string ProductIcon { get; init; } = "";
    public string Name { get; init; } = "";
    public int TsMulti { get; init; }
    public int MissionRewardDiamond { get; init; }
    public int MissionRewardTalent { get; init; }
    public int MissionRewardFitnessToken { get; init; }
    public int StorageCapacity { get; init; }
    public int InitGold { get; init; }
    public string Skin { get; init; } = "";
}
