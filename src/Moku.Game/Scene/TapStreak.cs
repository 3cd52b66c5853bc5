namespace MokuWorks.Scene;

/// <summary>Counts the quick taps that set off a surprise. The time runs from the first tap.</summary>
public sealed class TapStreak(Component owner, int needed, float seconds)
{
    int curClickCount;

    /// <summary>Counts a tap, and says whether it is the one that completes the streak.</summary>
    public bool Tap()
    {
        if (curClickCount == 0)
            owner.After(seconds, () => curClickCount = 0);
        return ++curClickCount == needed;
    }
}
