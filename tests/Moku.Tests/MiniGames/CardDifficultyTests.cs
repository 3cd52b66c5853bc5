using MokuWorks.Framework;
using MokuWorks.MiniGames;

namespace MokuWorks.Tests;

/// <summary>Measures the card levels with a player who looks only at the uncovered cards, and uses no tool.</summary>
public sealed class CardDifficultyTests
{
    const int Deals = 400;
    const float FairShare = 0.15f;

    static Vector2 Reach => SheepCard.CellSize * CardScreenFit.Current.cardScale / 2 + new Vector2(0.2f);

    [Fact]
    public void AGreedyPlayerAlwaysWinsTheFirstLevelAndAFallingButFairShareOfTheOthers()
    {
        using var game = TestGame.WithModels();
        var shares = SheepCardLevelTable.Instance.GetTB()
            .Select(level => level.ConfId.Average(id => ShareWon(SheepCardConfTable.Instance[id])))
            .ToArray();

        var isFalling = shares.Zip(shares.Skip(1)).All(pair => pair.First > pair.Second);
        Assert.True(shares[0] == 1 && isFalling && shares[^1] >= FairShare, $"Shares won: {string.Join(", ", shares)}");
    }

    static double ShareWon(SheepCardConfTableItem deal)
    {
        var places = SheepCardScene.PlacesOf(deal.Temp);
        int[][] beneath = [.. places.Select(upper => Enumerable.Range(0, places.Count).Where(i => Covers(upper, places[i])).ToArray())];
        return Enumerable.Range(0, Deals).Average(_ => Wins(SheepCardScene.GetCardConf(deal), beneath) ? 1 : 0);
    }

    /// <summary>The measure above stands for the game only while it sees the same cards covered as the field does.</summary>
    [Fact]
    public void TheMeasuredCoveringIsTheField()
    {
        using var game = Driver.InFactory(GameStage.Middle);
        game.Tap("爱消除");
        game.WaitForScene(SceneNames.SheepCardScene);
        var scene = game.Find<SheepCardScene>();
        foreach (var level in SheepCardLevelTable.Instance.GetTB())
        {
            scene.PrepareCards(level.Id);
            game.Wait(0.6);
            var cards = scene.cardParent.Cards;
            Assert.All(cards, card =>
                Assert.Equal(cards.Any(other => Covers(other.Place, card.Place)), scene.cardParent.HadOver(card)));
        }
    }

    /// <summary>How much the greedy player wants a card: a match it can finish, then the nearest to one, then where most is buried.</summary>
    internal static (bool Finishes, int InSight, int Held, int Beneath) Worth(int boxed, int held, int alike, int beneath)
    {
        var inSight = Math.Min(3, held + alike);
        return (inSight == 3 && boxed + 3 - held <= SheepCardPanel.MAX_CARD_BOX_SIZE, inSight, held, beneath);
    }

    // A probe of the lower card lies on the upper one.
    internal static bool Covers(CardPlace upper, CardPlace lower) =>
        upper.Z < lower.Z && Rect.Around(upper.Position, 2 * Reach).Contains(lower.Position);

    // Finishes a match when one is in sight and fits; otherwise gets nearest to one, and among equals digs where most is buried.
    static bool Wins(List<int> faces, int[][] beneath)
    {
        var above = new int[faces.Count];
        foreach (var card in beneath.SelectMany(cards => cards))
            above[card]++;
        var left = Enumerable.Range(0, faces.Count).ToList();
        List<int> box = [];
        while (left.Count > 0 && box.Count < SheepCardPanel.MAX_CARD_BOX_SIZE)
        {
            var free = left.FindAll(card => above[card] == 0);
            var taken = free.MaxBy(card =>
                Worth(box.Count, box.Count(face => face == faces[card]), free.Count(other => faces[other] == faces[card]), beneath[card].Length));
            left.Remove(taken);
            foreach (var card in beneath[taken])
                above[card]--;
            box.Add(faces[taken]);
            if (box.Count(face => face == faces[taken]) == 3)
                box.RemoveAll(face => face == faces[taken]);
        }
        return box.Count == 0;
    }
}
