namespace MokuWorks.Economy;

/// <summary>Where on a line a gift box drops: at the material station, or at a processing station by its place.</summary>
public static class LineGiftPos
{
    public const int M = 0;
    public const int P1 = 1;
    public const int P2 = 2;
    public const int P3 = 3;
    public const int P4 = 4;
    public const int P5 = 5;
}
