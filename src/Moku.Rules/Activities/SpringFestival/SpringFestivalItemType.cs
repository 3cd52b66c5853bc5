namespace MokuWorks.Activities;

/// <summary>The kinds of spring-festival piece, which are also the ids of their collections.</summary>
public static class SpringFestivalItemType
{
    public const int Null = -1;
    public const int Scroll = 1;
    public const int Fu = 2;
    public const int Firecracker = 3;
}
