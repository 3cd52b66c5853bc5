namespace MokuWorks.MiniGames;

/// <summary>The cards that lie on the cloth, and which of them are covered.</summary>
/// <param name="logsCovering">Writes the covering test to the log, for the level editor.</param>
public sealed class CardField(float cardScale = 1, bool logsCovering = false) : Component
{
    const float cardXOffset = 0.2f;
    const float cardYOffset = 0.2f;

    static readonly Vector2[] Probes =
        [new(cardXOffset, cardYOffset), new(-cardXOffset, cardYOffset), new(cardXOffset, -cardYOffset), new(-cardXOffset, -cardYOffset)];

    readonly List<SheepCard> cards = [];

    public IReadOnlyList<SheepCard> Cards => cards;

    /// <summary>The top card under the pointer, unless the press belongs to a button or a popup.</summary>
    public static SheepCard? CardUnderPointer =>
        App.Current.Pointer.Target is null ? CardAt(Camera.ScreenToWorld(App.Current.Pointer.Position)) : null;

    /// <summary>Lays a card; <see cref="UpdateCards"/> must follow.</summary>
    public void Lay(int id, CardPlace place)
    {
        cards.Add(new SheepCard(id, place).Scaled(cardScale));
        Node.Add(cards[^1]);
    }

    public void Remove(SheepCard card)
    {
        cards.Remove(card);
        card.Node.DestroyNow();
    }

    public void Clear()
    {
        cards.Clear();
        Node.Clear();
    }

    public void UpdateCards()
    {
        foreach (var card in cards)
        {
            var isCovered = HadOver(card);
            card.ShowCovered(isCovered);
            if (logsCovering && !isCovered)
                Log.Info("没有覆盖");
        }
    }

    /// <summary>Whether another card lies over this one.</summary>
    public bool HadOver(SheepCard card) => Probes.Any(probe => HaveCardOver(card, card.Node.Position + probe));

    static SheepCard? CardAt(Vector2 point) => App.Current.Physics.OverlapPoint(point)?.Node.Get<SheepCard>();

    bool HaveCardOver(SheepCard card, Vector2 point)
    {
        var top = CardAt(point);
        if (logsCovering && top is not null)
            Log.Info("有碰撞;");
        return top?.Place.Z < card.Place.Z;
    }
}
