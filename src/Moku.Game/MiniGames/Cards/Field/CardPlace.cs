namespace MokuWorks.MiniGames;

/// <summary>Where a card rests on the field. A smaller <paramref name="Z"/> lies above; a higher order is drawn in front.</summary>
public readonly record struct CardPlace(SheepCardType Type, Vector2 Position, float Z, int Order)
{
    /// <summary>The places that a level template marks as it stands: its layers, then its piles.</summary>
    /// <param name="orderSpread">How far apart the draw orders of layers and rows are.</param>
    public static List<CardPlace> AllOf(Node layout, int orderSpread = 1) =>
    [
        .. layout.GetAll<TileMap>().SelectMany(layer => layer.CellCenters().Select(cell => InLayer(layer.Order, cell, orderSpread))),
        .. layout.GetAll<SheepCardPile>().SelectMany(pile => pile.Places),
    ];

    // Within a layer, a lower card hides the lip of the one above it.
    static CardPlace InLayer(int layer, Vector2 cell, int spread) =>
        new(SheepCardType.Normal, cell, -layer, 10 * (int)MathF.Round(spread * (100 * layer - 10 * cell.Y)));
}
