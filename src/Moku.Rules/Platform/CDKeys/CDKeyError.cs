namespace MokuWorks.Platform;

/// <summary>The redemption failures that are raised on this machine.</summary>
public static class CDKeyError
{
    public const int Service = 6;
    public const int Unknown = 10901;
    public const int Used = 10902;
    public const int NotStarted = 10903;
    public const int Expired = 10907;
}
