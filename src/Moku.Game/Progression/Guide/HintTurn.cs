using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>How pressing a hint of the game's own is: what the player asked to be shown first, then the tasks', then the others.</summary>
public enum HintRank
{
    /// <summary>
    /// The arrow over the place where the task that the player tapped is worked on, the treasure's pit that the player went to find,
    /// and the hand of a screen that highlights something behind its mask.
    /// </summary>
    Asked,

    /// <summary>A task card's hand, and the arrow at what a task asks for.</summary>
    Task,

    /// <summary>Every other hand or arrow: on gifts on the belt, at the story, at the talents, at a factory to buy.</summary>
    Other,

    /// <summary>A tip that is no hand, such as the product box's "点我", which may show beside one and takes no turn.</summary>
    Apart,
}

/// <summary>
/// Gives the game's own hints their turn, so that only one of them is on screen at a time: the most pressing of those that asked in
/// the last frame, and among equals the one that had the turn. The guide's own hand and arrows come before all of them
/// (<see cref="GuideManager.HoldHint"/>).
/// </summary>
public sealed class HintTurn
{
    Node? holder;
    Node? best;
    HintRank bestRank;
    long frame = -1;

    public static HintTurn Instance => SingletonClass<HintTurn>.Instance;

    /// <summary>Whether a hint that would show may; hints ask every frame, and one that is hidden or off screen does not take part.</summary>
    public bool Admits(Node hint, HintRank rank)
    {
        Roll();
        if (rank == HintRank.Apart)
            return true;
        if (!hint.ActiveInHierarchy || !Screen.Rect.Contains(hint.ScreenPosition))
            return false;
        if (best is null || rank < bestRank || (rank == bestRank && hint == holder))
            (best, bestRank) = (hint, rank);
        return hint == holder;
    }

    void Roll()
    {
        var now = Time.Frame;
        if (now == frame)
            return;
        holder = now == frame + 1 ? best : null;
        (best, frame) = (null, now);
    }
}
