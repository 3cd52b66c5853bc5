namespace MokuWorks.Factory;

/// <summary>The features that the new-function popup announces.</summary>
public static class FunctionType
{
    public const int Manager = 1;
    public const int Device = 2;
    public const int SheepCard = 3;
}
