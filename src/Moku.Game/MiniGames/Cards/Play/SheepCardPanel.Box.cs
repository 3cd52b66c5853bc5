/*
 * Runs the rules of the box. Cards arrive from the field or the spare row, and when the flight's
 * time is up HandleClearLogic removes three alike or, if the box is full without a match, ends the
 * game. A removal starts a short wait, after which the field is checked for a win. The tools and
 * the revive take cards out again. They share _cardOperRecord, which holds just the latest move,
 * so steps that make it stale set it to null.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.MiniGames;

// The box, the spare row and the tools. Whatever follows a flight is a routine of the panel, so closing the panel cancels it.
public sealed partial class SheepCardPanel
{
    public const int CLEAR_CARD_COUNT = 3;
    public const int MAX_CARD_BOX_SIZE = 7;

    /// <summary>
    /// Counts the cards that move out to the spare row, for the tool and the revive alike; undoing
    /// a move takes back a single card.
    /// </summary>
    const int REVERT_CARD_COUNT = 3;
    const float FlightSeconds = 0.3f;
    const float HopSeconds = 0.2f;
    /// <summary>
    /// Longer than the 0.2 seconds in which a cleared card shrinks, because a win empties the tray.
    /// </summary>
    const float WinCheckSeconds = 0.3f;

    CardOperRecord? _cardOperRecord;

    public CardRow cardBox { get; } = new(isSpare: false);

    public CardRow spareArea { get; } = new(isSpare: true);

    bool IsCardBoxFull => cardBox.Cards.Count >= MAX_CARD_BOX_SIZE;

    /// <summary>Takes a card from the field; it sets out from a world position of the interface.</summary>
    public void AddToCardBox(int id, CardPlace place, Vector2 start)
    {
        var card = new SheepCardUI(id, this);
        looseCards.Add(card);
        card.Node.Position = start;
        cardBox.Append(card, FlightSeconds);
        After(FlightSeconds, HandleClearLogic);
        _cardOperRecord = new CardOperRecord(card, place);
    }

    public void MoveToBoxFromSpareArea(SheepCardUI card)
    {
        AudioManager.Instance.PlayUIClick();
        spareArea.Remove(card);
        UpdateSparePos();
        cardBox.Append(card, HopSeconds);
        After(HopSeconds, HandleClearLogic);
        _cardOperRecord = new CardOperRecord(card);
    }

    /// <summary>
    /// Moves cards out directly, not through moveOutBtn.Use, and a full box of seven drops to four.
    /// IsGameOver has to fall again, or DoGameOver and DoGameComplete would ignore the rest of the
    /// game.
    /// </summary>
    public void ReLife() => SheepCardOperBtn.WatchVideo("复活卡", () =>
    {
        FloatPanel.Instance.FloatInfo("已复活，并为您移出3张卡牌");
        UIManager.Instance.CloseUI(UINames.SheepCardFailPanel);
        (IsGameOver, haveRelife) = (false, true);
        _DoAddToSpareArea();
    });

    void EmptyTray()
    {
        // Comes first, since a pending landing, win check or return to the field would otherwise
        // act on the next game.
        StopAllRoutines();
        _cardOperRecord = null;
        cardBox.Clear();
        spareArea.Clear();
        looseCards.Clear();
    }

    void UpdateSparePos()
    {
        spareArea.Arrange();
        foreach (var (index, card) in spareArea.Cards.Index())
            Log.Info($"{index}:{(int)card.Node.LocalX}");
    }

    /// <summary>
    /// Looks for a match before it counts the box as full: faces 1 1 2 2 3 3 1 lose the three 1s
    /// and play goes on with four cards, while 1 1 2 2 3 3 4 ends the game.
    /// </summary>
    void HandleClearLogic()
    {
        if (GetSameCards() is { } match)
        {
            ClearMatch(match);
        }
        else if (IsCardBoxFull)
        {
            _cardOperRecord = null;
            DoGameOver();
            return;
        }
        cardBox.Arrange();
    }

    /// <summary>The first three cards of the first face that has as many.</summary>
    SheepCardUI[]? GetSameCards() => cardBox.Cards.GroupBy(card => card.Id)
        .Select(face => face.Take(CLEAR_CARD_COUNT).ToArray())
        .FirstOrDefault(cards => cards.Length == CLEAR_CARD_COUNT);

    void ClearMatch(SheepCardUI[] match)
    {
        foreach (var card in match)
        {
            TakeFromBox(card);
            card.Burst();
        }
        AudioManager.Instance.PlayOpenBoxSound();
        _cardOperRecord = null;
        StartRoutine(OnClearRoutine());
    }

    IEnumerable<Wait> OnClearRoutine()
    {
        yield return Wait.Seconds(WinCheckSeconds);
        cardBox.Arrange();
        Log.Info("检查是否通关");
        if (Table.IsCardClear())
            DoGameComplete();
    }

    void TakeFromBox(SheepCardUI card)
    {
        cardBox.Remove(card);
        card.MoveUnder(looseCards);
    }

    void AddToSpareArea()
    {
        if (cardBox.Cards.Count > 0)
            moveOutBtn.Use(_DoAddToSpareArea);
    }

    void _DoAddToSpareArea()
    {
        AudioManager.Instance.PlayUIClick();
        // The array is a snapshot, because the loop removes cards from the row it reads. A box of
        // two gives up both.
        foreach (var card in cardBox.Cards.Take(REVERT_CARD_COUNT).ToArray())
        {
            cardBox.Remove(card);
            spareArea.Append(card, HopSeconds);
        }
        // The recorded card may have just left the box, where Revert expects to find it.
        _cardOperRecord = null;
        cardBox.Arrange(HopSeconds);
    }

    void RevertCard()
    {
        if (_cardOperRecord is { } move)
            revertBtn.Use(() => Revert(move));
    }

    void Revert(CardOperRecord move)
    {
        var card = move.sheepCardUI;
        TakeFromBox(card);
        // A recorded place means that the card came from the field; without one it came from the
        // spare row and hops back there.
        if (move.sheepCardPos is { } place)
            StartRoutine(ReturnToField(card, place));
        else
            spareArea.Append(card, HopSeconds);
        cardBox.Arrange();
        AudioManager.Instance.PlayUIClick();
        _cardOperRecord = null;
    }

    IEnumerable<Wait> ReturnToField(SheepCardUI card, CardPlace place)
    {
        // The field gets its card back only after the flight, and EmptyTray can stop the routine
        // before that.
        yield return card.MoveTo(Camera.ToUi(place.Position), HopSeconds);
        card.Node.Destroy();
        Table.CreateCard(card.Id, place);
    }

    void CardShuffle() => shuffleBtn.Use(() =>
    {
        Table.Shuffle();
        AudioManager.Instance.PlaySkillSound();
        _cardOperRecord = null;
    });
}
