namespace MokuWorks.Platform;

/// <summary>The edge of the screen that a banner lies along.</summary>
public enum CVBannerPosition
{
    Top = 0,
    Bottom = 1,
}
