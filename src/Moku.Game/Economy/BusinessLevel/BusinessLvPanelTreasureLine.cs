/*
 * Lays out up to four treasures in a grid of four columns; BusinessLvPanel cuts the collection
 * into pieces of this Length.
 */
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One shelf of the treasure collection.</summary>
public sealed class BusinessLvPanelTreasureLine(IReadOnlyList<TreasureItemTableItem> treasures) : Component
{
    public const int Length = 4;

    protected override Node Layout() =>
        Kit.Grid(Length, [.. treasures.Select(treasure => new BusinessLvPanelTreasureItem(treasure).Node)]);
}
