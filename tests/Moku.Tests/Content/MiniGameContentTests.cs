/*
 * Checks that the mini-game rounds have reachable targets and that the card levels deal cards
 * which can be matched up completely. The card rules follow the references from level to deal to
 * face, and then compare each deal with the places of its template.
 */
using MokuWorks.Framework;
using MokuWorks.MiniGames;

namespace MokuWorks.Tests;

/// <summary>The rules that the tables of the mini-games and the card game must keep.</summary>
public sealed class MiniGameContentTests : IDisposable
{
    /// <summary>
    /// The pace against which the inflating rounds are judged.
    /// </summary>
    const int LeisurelyTapsPerSecond = 2;
    const int CardsInAMatch = 3;

    readonly TestGame game = TestGame.WithModels();

    public void Dispose() => game.Dispose();

    [Fact]
    public void EveryRoundCanBeWon()
    {
        var plucking = MiniGame1Table.Instance.GetTB();
        var inflating = MiniGame2Table.Instance.GetTB();
        var roasting = MiniGame4Table.Instance.GetTB();
        plucking.MustCountFrom(1);
        inflating.MustCountFrom(1);
        roasting.MustCountFrom(1);

        IEnumerable<DuckGameTableItem> duckRounds = [.. plucking, .. inflating, .. MiniGame3Table.Instance.GetTB()];
        duckRounds.Must("have a duck", round => round.TargetCount > 0);
        plucking.Must("have a feather, and no more than fit a duck", round => round.FurCount > 0 && round.FurCount <= MiniGame1.FeatherCount);
        // Two taps must add more than one second takes away: with AddValue 5, a ReduceSpeed of -8
        // leaves 2 and passes, while -10 leaves 0 and fails.
        inflating.Must("sink more slowly than leisurely taps fill", round =>
            round.ReduceSpeed <= 0 && LeisurelyTapsPerSecond * round.AddValue + round.ReduceSpeed > 0);
        roasting.Must("have four scores, one of them positive", round => round.Score.Length == 4 && round.Score.Max() > 0);
        // Needs exactly three bounds, strictly rising between 0 and 100: 30, 60, 90 pass, but 30,
        // 30, 90 fail.
        roasting.Must("have a moving pointer and three rising zones", round =>
            round is { PointerSpeed: > 0, LvArea: [> 0 and var second, var third, < 100 and var fourth] }
            && second < third && third < fourth);
    }

    [Fact]
    public void EveryCardLevelDealsWholeMatchesOfKnownFaces()
    {
        var levels = SheepCardLevelTable.Instance.GetTB();
        var deals = SheepCardConfTable.Instance.GetTB();
        var faces = SheepCardTable.Instance.GetTB();
        levels.MustCountFrom(1);
        levels.Must("name existing deals", level => level.ConfId.Length > 0 && level.ConfId.All(SheepCardConfTable.Instance.Has));
        deals.Must("name existing faces", deal => deal.CardIds.Length > 0 && deal.CardIds.All(SheepCardTable.Instance.Has));
        // Counts and ids are parallel arrays, so their lengths must agree; counts of 3 or 6 pass,
        // 4 would leave a card over.
        deals.Must("count each face in whole matches", deal =>
            deal.CardCounts.Length == deal.CardIds.Length && deal.CardCounts.All(count => count > 0 && count % CardsInAMatch == 0));
        // The count includes the face itself, hence 1 for a file name that no other row uses.
        faces.Must("have a picture of its own", face =>
            faces.Count(other => other.FileName == face.FileName) == 1
            && ResManager.Load<Picture>(SheepCard.FacePicture(face.Id)) is not null);
        // Counts of 6 and 9 need a template with exactly 15 places.
        deals.Must("fill its template", deal => deal.CardCounts.Sum() == SheepCardScene.PlacesOf(deal.Temp).Count);
    }
}
