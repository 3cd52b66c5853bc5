namespace MokuWorks.Activities;

/// <summary>Which table an activity id belongs to.</summary>
public static class ActivityType
{
    public const int Festival = 1;
    public const int Special = 2;
}
