/*
 * Lays out one product shelf: a badge with its name over a grid that holds a HandbookIcon for each
 * id, in the order given. HandbookPanel makes one per shelf kind.
 */
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>A titled shelf of the handbook's products.</summary>
public sealed class HandbookProductList(HandbookProductData shelf) : Component
{
    /// <summary>
    /// A kind without a name gives an empty title instead of an exception.
    /// </summary>
    public static string GetTypeName(int kind) => kind switch
    {
        HandbookKind.FoodShelf => "食品",
        HandbookKind.ToyShelf => "玩具",
        HandbookKind.ElectronicsShelf => "电子",
        _ => "",
    };

    protected override Node Layout() => Kit.TightColumn(
        Kit.Badge(Kit.Caption(GetTypeName(shelf.type)), Tone.Wood),
        Kit.Grid(HandbookPanel.Columns, [.. shelf.datas.Select(id => new HandbookIcon(id).Node)]));
}

/// <summary>A shelf's kind and its entries.</summary>
public sealed record HandbookProductData(int type, List<int> datas);
