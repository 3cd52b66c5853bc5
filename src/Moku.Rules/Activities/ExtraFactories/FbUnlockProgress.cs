namespace MokuWorks.Activities;

/// <summary>How near the player is to an extra factory's unlock condition.</summary>
public readonly record struct FbUnlockProgress(string text, int current, int target)
{
    public bool IsMet => current >= target;
}
