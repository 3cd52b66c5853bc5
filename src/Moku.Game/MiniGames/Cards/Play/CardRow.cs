using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>The box or the spare row: cards in slots from left to right, those still on their way included.</summary>
public sealed class CardRow(bool isSpare) : Component
{
    const float CardUIOffsetX = 83;
    const int LastSlot = SheepCardPanel.MAX_CARD_BOX_SIZE - 1;
    const float FirstSlotX = -CardUIOffsetX * LastSlot / 2;
    const float MatMargin = 96;
    const float MatHeight = 102;

    readonly List<SheepCardUI> cards = [];

    /// <summary>Lies under the spare row, as wide as its cards, so that they do not look like cards of the field.</summary>
    readonly Box mat = new(Styles.Flat(Tone.Wood, 18));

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

        var span = step * (cards.Count - 1);
        mat.Sized(span + MatMargin, MatHeight).At(FirstSlotX + span / 2, 0).Active = isSpare && cards.Count > 0;
    }

    public void Clear()
    {
        cards.ForEach(card => card.Node.DestroyNow());
        cards.Clear();
        mat.Active = false;
    }

    protected override Node Layout() => new("", mat.Hidden());
}
