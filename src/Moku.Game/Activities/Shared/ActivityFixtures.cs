using MokuWorks.Scene;

namespace MokuWorks.Activities;

/// <summary>What the activities put into every line.</summary>
public static class ActivityFixtures
{
    /// <summary>The head of the belt, which leaves the most time for a tap.</summary>
    static readonly Vector2 BeltHead = new(0, -5.3f);

    public static void Furnish(LineSite line)
    {
        line.Head.Add(new CheerMokus());
        foreach (var (collection, spot) in SpringFestivalActivityModel.Collections.Zip(LineSpots.SpringFigures))
            line.Yard.Add(new SpringFestivalLineMoku(collection).At(spot));
        if (line.IsExtra)
            return;

        line.Head.Add(new ExchangeTokenDropper().At(BeltHead), new SpringFestivalItemDropper().At(BeltHead));
        line.Head.Add(new Activity1Moku().Scaled(-0.85f, 0.85f).At(LineSpots.Dropper));
    }
}
