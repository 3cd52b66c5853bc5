namespace MokuWorks.MiniGames;

/// <summary>Marks where a level has a pile: its top card lies on the marker.</summary>
public sealed class SheepCardPile(SheepCardPileDirection direction, int pileCount) : Component
{
    const float Step = 0.1f;
    const int OrderStep = 10;

    public SheepCardPileDirection PileDirection => direction;

    public int PileCount => pileCount;

    /// <summary>The places of the pile's cards, from the top down.</summary>
    public IEnumerable<CardPlace> Places => Enumerable.Range(0, PileCount).Select(depth => new CardPlace(
        SheepCardType.Pile, Node.Position + depth * Step * Heading, (depth - PileCount) * Step, OrderStep * (PileCount - depth)));

    Vector2 Heading => PileDirection switch
    {
        SheepCardPileDirection.Left => -Vector2.UnitX,
        SheepCardPileDirection.Up => Vector2.UnitY,
        SheepCardPileDirection.Down => -Vector2.UnitY,
        _ => Vector2.UnitX,
    };
}
