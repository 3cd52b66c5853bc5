namespace MokuWorks.Scene;

/// <summary>
/// Things pile up where a belt is jammed, or run close behind each other, and their prices would merge into one column or lie on
/// the things next to them: a price that would lie on another thing's picture, or touch the price of a thing ahead, waits until
/// the gap has opened.
/// </summary>
public static class StackedPrices
{
    /// <summary>Two things closer than this stand at one spot, as in a pile, where neither is further along than the other.</summary>
    const float OneSpot = 0.1f;

    /// <summary>How many frames a price that had to hide stands clear before it shows again: a quarter of a second.</summary>
    const int HeldFrames = 15;

    /// <summary>
    /// Shows a rider's price while it lies on no other thing and touches no price ahead, looking once a frame when all things have moved: they step
    /// one after another, and one that has stepped would see another gap to one that has yet to step than that one sees to it, so
    /// that two running close behind each other could both show their prices.
    /// A price that had to hide shows again only once it has stood clear for a moment, so that one whose neighbour is lifted off
    /// and another set down beside it does not blink.
    /// </summary>
    public static IEnumerable<Wait> Keep(IBeltRider rider, Label price, Func<BeltPlaces> near)
    {
        var held = 0;
        while (true)
        {
            yield return Wait.Frame;
            if (IsBehind(rider, near()))
                (price.Active, held) = (false, HeldFrames);
            else if (held > 0)
                held--;
            else
                price.Active = true;
        }
    }

    /// <summary>
    /// Decides at once whether a rider that has just been put down among others shows its price, and hides the prices of those
    /// that now lie on it or behind it. A Moku sets its product down late in a frame, after the others have looked, and the frame
    /// draws them so.
    /// </summary>
    public static void Settle(IBeltRider rider, BeltPlaces near)
    {
        rider.PriceText.Active = !IsBehind(rider, near);
        for (var i = 0; i < BeltPlaces.Count; i++)
        {
            if (near[i] is not { } things || near.IsRepeated(i))
                continue;
            foreach (var child in things.Children)
            {
                if (child != rider.Node && child.IsRunning && child.Get<IBeltRider>() is { PriceText.Active: true } other
                    && IsBehind(other, near with { Own = child.Parent }))
                    other.PriceText.Active = false;
            }
        }
    }

    /// <summary>
    /// Whether the rider's price would lie on the picture of another thing among the things near it, or touch the price of one
    /// ahead whose own price stands clear of the pictures. Of two things at one spot, as in a pile, the one drawn on top hides the
    /// other beneath its own picture.
    /// </summary>
    public static bool IsBehind(IBeltRider rider, BeltPlaces near) =>
        rider.Price != 0 && (LiesOnPictures(rider, near) || TouchesPriceAhead(rider, near));

    static bool LiesOnPictures(IBeltRider rider, BeltPlaces near)
    {
        for (var i = 0; i < BeltPlaces.Count; i++)
            if (!near.IsRepeated(i) && LiesOnPicturesIn(rider, near[i]))
                return true;
        return false;
    }

    static bool LiesOnPicturesIn(IBeltRider rider, Node? things)
    {
        if (things is null)
            return false;
        var price = rider.PriceRect;
        var (isOwn, isLater) = (rider.Node.Parent == things, false);
        for (var i = 0; i < things.Children.Count; i++)
        {
            var other = things.Children[i];
            if (other == rider.Node)
                isLater = true;
            else if (other.IsRunning && other.Get<IBeltRider>() is { } below && below.PictureRect.Overlaps(price)
                && !(IsAtOneSpot(rider, below) && (isOwn ? isLater : rider.Progress.IsAheadOf(below.Progress))))
                return true;
        }
        return false;
    }

    static bool TouchesPriceAhead(IBeltRider rider, BeltPlaces near)
    {
        // Two prices read apart with at least half a line between them.
        var mine = rider.PriceRect;
        mine = mine.Grown(mine.Height / 2);
        var progress = rider.Progress;
        for (var i = 0; i < BeltPlaces.Count; i++)
            if (!near.IsRepeated(i) && TouchesIn(near[i]))
                return true;
        return false;

        bool TouchesIn(Node? things)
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
                    && (isOwn && IsAtOneSpot(rider, ahead) ? isLater : ahead.Progress.IsAheadOf(progress))
                    && !LiesOnPictures(ahead, near with { Own = other.Parent }))
                    return true;
            }
            return false;
        }
    }

    /// <summary>Of two at one spot among the same things, the one drawn on top is ahead; otherwise the one further along.</summary>
    static bool IsAtOneSpot(IBeltRider one, IBeltRider other) =>
        Vector2.DistanceSquared(other.Node.Position, one.Node.Position) < OneSpot * OneSpot;
}

/// <summary>
/// Where the things near a rider ride: among those of its own place, of the place beside it where others ride on ahead, as the
/// box station's things beside the line's last stretch, and of the stretch of the line behind its own, whose things come up close
/// where the stretches meet.
/// </summary>
public readonly record struct BeltPlaces(Node? Own, Node? Beside = null, Node? Behind = null)
{
    public const int Count = 3;

    public Node? this[int index] => index switch { 0 => Own, 1 => Beside, _ => Behind };

    /// <summary>Whether the place at the index is none, or one that an earlier index already names.</summary>
    public bool IsRepeated(int index) => this[index] is not { } place || (index > 0 && place == Own) || (index > 1 && place == Beside);
}
