namespace MokuWorks.Scene;

/// <summary>
/// Things pile up where a belt is jammed, or run close behind each other, and their prices would merge into one column: a price
/// that would touch the one of a thing ahead waits until the gap has opened.
/// </summary>
public static class StackedPrices
{
    /// <summary>Two things closer than this stand at one spot, as in a pile, where neither is further along than the other.</summary>
    const float OneSpot = 0.1f;

    /// <summary>
    /// Shows a rider's price while it would touch none of a rider ahead, looking once a frame when all things have moved: they step
    /// one after another, and one that has stepped would see another gap to one that has yet to step than that one sees to it, so
    /// that two running close behind each other could both show their prices.
    /// </summary>
    public static IEnumerable<Wait> Keep(IBeltRider rider, Label price, Func<Node?> beside)
    {
        while (true)
        {
            yield return Wait.Frame;
            price.Active = !IsBehind(rider, rider.Node.Parent, beside());
        }
    }

    /// <summary>
    /// Decides at once whether a rider that has just been put down among others shows its price, and hides the prices of those that
    /// it now stands ahead of. A Moku sets its product down late in a frame, after the others have looked, and the frame draws them so.
    /// </summary>
    public static void Settle(IBeltRider rider, Node? beside)
    {
        rider.PriceText.Active = !IsBehind(rider, rider.Node.Parent, beside);
        HideBehind(rider.Node.Parent);
        if (beside != rider.Node.Parent)
            HideBehind(beside);

        void HideBehind(Node? things)
        {
            if (things is null)
                return;
            foreach (var child in things.Children)
            {
                if (child != rider.Node && child.IsRunning && child.Get<IBeltRider>() is { PriceText.Active: true } other
                    && IsBehind(other, child.Parent, beside))
                    other.PriceText.Active = false;
            }
        }
    }

    /// <summary>
    /// Whether the rider's price would touch that of a rider ahead of it among the things in its place, or in the place beside it
    /// where others ride on ahead.
    /// </summary>
    public static bool IsBehind(IBeltRider rider, Node? place, Node? beside = null)
    {
        if (rider.Price == 0)
            return false;
        // Two prices read apart with at least half a line between them.
        var mine = rider.PriceRect;
        mine = mine.Grown(mine.Height / 2);
        var progress = rider.Progress;
        return IsBehindIn(place) || (beside != place && IsBehindIn(beside));

        bool IsBehindIn(Node? things)
        {
            if (things is null)
                return false;
            var (isOwn, isLater) = (rider.Node.Parent == things, false);
            for (var i = 0; i < things.Children.Count; i++)
            {
                var other = things.Children[i];
                if (other == rider.Node)
                    isLater = true;
                else if (other.IsRunning && other.Get<IBeltRider>() is { Price: > 0 } ahead && ahead.PriceRect.Overlaps(mine)
                    && (isOwn && IsAtOneSpot(ahead) ? isLater : ahead.Progress.IsAheadOf(progress)))
                    return true;
            }
            return false;
        }

        // Of two at one spot among the same things, the one drawn on top is ahead; otherwise the one further along.
        bool IsAtOneSpot(IBeltRider other) => Vector2.DistanceSquared(other.Node.Position, rider.Node.Position) < OneSpot * OneSpot;
    }
}
