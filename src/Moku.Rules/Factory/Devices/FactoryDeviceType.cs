namespace MokuWorks.Factory;

/// <summary>The three device slots of a line.</summary>
public static class FactoryDeviceType
{
    public const int Material = 1;
    public const int Pack = 2;
    public const int Trans = 3;
}
