namespace MokuWorks.Activities;

/// <summary>The kinds of good: a theme line or a skin.</summary>
public static class ExchangeItemType
{
    public const int LEVEL = 1;
    public const int SKIN = 2;
}
