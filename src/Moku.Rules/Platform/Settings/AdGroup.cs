namespace MokuWorks.Platform;

/// <summary>The side of the banner experiment that the local services put the player on.</summary>
public enum AdGroup
{
    A,
    B,
}
