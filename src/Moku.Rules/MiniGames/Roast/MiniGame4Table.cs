using MokuWorks.Framework;

namespace MokuWorks.MiniGames;

/// <summary>The rounds of the roasting game.</summary>
public sealed class MiniGame4Table : TableBase<MiniGame4Table, MiniGame4TableItem>;

/// <summary>One round of roasting.</summary>
public sealed class MiniGame4TableItem : MiniGameTableItem
{
    /// <summary>The score for serving a duck of doneness 1 to 4; may be negative.</summary>
    public int[] Score { get; init; } = [];

    /// <summary>The percentages of the pointer's travel at which doneness 2, 3 and 4 begin.</summary>
    public int[] LvArea { get; init; } = [];

    /// <summary>Degrees per second.</summary>
    public int PointerSpeed { get; init; }
}
