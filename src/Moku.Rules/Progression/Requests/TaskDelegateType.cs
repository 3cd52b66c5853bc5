namespace MokuWorks.Progression;

/// <summary>What a request asks for: products off the line, or one of the four mini-games.</summary>
public static class TaskDelegateType
{
    public const int PRODUCT = 0;
    public const int MING_GAME1 = 101;
    public const int MING_GAME2 = 102;
    public const int MING_GAME3 = 103;
    public const int MING_GAME4 = 104;
}
