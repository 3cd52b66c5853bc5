using MokuWorks.Framework;

namespace MokuWorks.Factory;

/// <summary>The gift boxes that a line's level-ups drop.</summary>
public sealed class LineGiftTable : TableBase<LineGiftTable, LineGiftTableItem>;

/// <summary>One line's gifts; each box count is {boxes, amount in a box, multiple after an advert}.</summary>
public sealed class LineGiftTableItem : TableItemBase
{
    public int[] DiamondBoxCount { get; init; } = [];
    public int[] TalentPointBoxCount { get; init; } = [];
    public int[] RemouldTicketBoxCount { get; init; } = [];
    public int[] FitnessTokenBoxCount { get; init; } = [];
    public int[] DropLvPool { get; init; } = [];
    public int MaterialDropCount { get; init; }
    public int Process1DropCount { get; init; }
    public int Process2DropCount { get; init; }
    public int Process3DropCount { get; init; }
    public int Process4DropCount { get; init; }
    public int Process5DropCount { get; init; }
}
