namespace MokuWorks.MiniGames;

/// <summary>The box or the spare row: cards in slots from left to right, those still on their way included.</summary>
public sealed class CardRow(bool isSpare) : Component
{
    const float CardUIOffsetX = 83;
    const int LastSlot = SheepCardPanel.MAX_CARD_BOX_SIZE - 1;
    const float FirstSlotX = -CardUIOffsetX * LastSlot / 2;

    readonly List<SheepCardUI> cards = [];

    public IReadOnlyList<SheepCardUI> Cards => cards;

    /// <summary>Makes a card the last one, and flies it to its slot.</summary>
    public void Append(SheepCardUI card, float seconds)
    {
        cards.Add(card);
        card.SetSpare(isSpare);
        card.MoveUnder(Node);
        Arrange(seconds);
    }

    /// <summary>Takes a card out, leaving a gap until the row is arranged.</summary>
    public void Remove(SheepCardUI card) => cards.Remove(card);

    /// <summary>Closes the gaps. More cards than there are slots overlap, so that all stay within reach.</summary>
    public void Arrange(float seconds = 0)
    {
        var step = CardUIOffsetX * LastSlot / Math.Max(LastSlot, cards.Count - 1);
        for (var i = 0; i < cards.Count; i++)
            cards[i].GoTo(new Vector2(FirstSlotX + step * i, 0), seconds);
    }

    public void Clear()
    {
        cards.Clear();
        Node.Clear();
    }
}
