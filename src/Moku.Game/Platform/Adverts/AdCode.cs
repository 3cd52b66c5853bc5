namespace MokuWorks.Platform;

/// <summary>The results of the publisher's advert operations.</summary>
public abstract class AdCode : SDKAdCode
{
    /// <summary>There is no such advert for this player.</summary>
    public const int ELSE = -5;
}
