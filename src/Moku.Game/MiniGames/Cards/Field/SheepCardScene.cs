/*
 * Connects the field of cards with the game panel. OnStart opens the panel and gives it this
 * scene; PrepareCards picks a deal, pairs its shuffled faces with the template's places and lays
 * them. A tap that ends on an uncovered card removes it and passes its face and place to the
 * panel, and CreateCard lays a card from the same two values. Laying or removing a card is
 * followed by UpdateCards, as it can change which others are covered.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.MiniGames;

/// <summary>The card game's scene: it deals a level onto the cloth and hands tapped cards to the game panel.</summary>
[Scene(SceneNames.SheepCardScene)]
public sealed class SheepCardScene : Component
{
    const float EntranceHeight = 7.5f;
    const float EntranceSeconds = 0.5f;

    SheepCardPanel? panel;

    public CardField cardParent { get; } = new(CardScreenFit.Current.cardScale);

    /// <summary>The meadow with its cloth, and a camera on it.</summary>
    public static Node Meadow => new("Meadow", new Camera(), new Sprite(SheepCard.Art + "backdrop").Sorted(Layers.Backdrop));

    /// <summary>The places of a level template, fitted to the screen.</summary>
    public static List<CardPlace> PlacesOf(string temp)
    {
        var fit = CardScreenFit.Current;
        return CardPlace.AllOf(LevelTemps.Build(temp).Scaled(fit.cardScale).At(0, fit.LayoutY));
    }

    /// <summary>The faces of a deal, shuffled.</summary>
    public static List<int> GetCardConf(SheepCardConfTableItem deal)
    {
        // Id 4 with count 3 and id 7 with count 6 give three 4s and six 7s. Zip stops at the
        // shorter list, so an id without a count is left out.
        List<int> faces = [.. deal.CardIds.Zip(deal.CardCounts).SelectMany(face => Enumerable.Repeat(face.First, face.Second))];
        DataTool.ShuffleList(faces);
        return faces;
    }

    public void PrepareCards(int level)
    {
        ClearCards();
        var deal = SheepCardConfTable.Instance[Rng.Pick(SheepCardLevelTable.Instance[level].ConfId)];
        var cardConf = GetCardConf(deal);
        // Pairs are made until either list ends, so surplus faces or places are dropped without an
        // error.
        foreach (var (face, place) in cardConf.Zip(PlacesOf(deal.Temp)))
            cardParent.Lay(face, place);
        cardParent.UpdateCards();
        cardParent.At(0, EntranceHeight).MoveYTo(0, EntranceSeconds).Eased(Ease.OutCirc);
    }

    public void ClickCard(SheepCard card)
    {
        if (!cardParent.HadOver(card))
            DoMoveCardToBox(card);
    }

    /// <summary>Deals the faces on the field anew among its cards.</summary>
    public void Shuffle()
    {
        var faces = cardParent.Cards.Select(card => card.Id).ToList();
        DataTool.ShuffleList(faces);
        // The cards stay in their places and only swap faces, so covering is unchanged and
        // UpdateCards is not needed.
        foreach (var (card, face) in cardParent.Cards.Zip(faces))
        {
            card.ReId(face);
            card.Spin();
        }
    }

    /// <summary>Puts a card back.</summary>
    public void CreateCard(int id, CardPlace place)
    {
        cardParent.Lay(id, place);
        cardParent.UpdateCards();
    }

    public void ClearCards() => cardParent.Clear();

    public bool IsCardClear() => cardParent.Cards.Count == 0;

    protected override Node Layout() => new("", Meadow, cardParent);

    protected override void OnStart()
    {
        UIManager.Instance.ShowUI(UINames.SheepCardPanel);
        panel = SheepCardPanel.Shown;
        panel?.SetSceneCard(this);
    }

    protected override void OnUpdate()
    {
        if (App.Current.Pointer is not { Phase: PointerPhase.Ended, TouchCount: 1 } || UIManager.Instance.HavePupupUIShow())
            return;
        if (panel is { IsLive: true, IsGameOver: false } && CardField.CardUnderPointer is { } card)
            ClickCard(card);
    }

    void DoMoveCardToBox(SheepCard card)
    {
        // Read before Remove, which destroys the card's node; the panel receives it along with the
        // face and place.
        var start = card.Node.UiPosition;
        cardParent.Remove(card);
        panel?.AddToCardBox(card.Id, card.Place, start);
        AudioManager.Instance.PlayUIClick();
        cardParent.UpdateCards();
    }
}
