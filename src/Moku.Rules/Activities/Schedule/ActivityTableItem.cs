namespace MokuWorks.Activities;

/// <summary>A festival or special activity: its token, its goods and how it presents itself.</summary>
public abstract class ActivityTableItem : ScheduledTableItem
{
    /// <summary>The opening condition "the mission of line <see cref="ConditionValue"/> is complete".</summary>
    public const int LineCompleteCondition = 1;

    public int ConditionType { get; init; }
    public int ConditionValue { get; init; }
    public string Info { get; init; } = "";
    public int[] ExchangeItems { get; init; } = [];
    public int Token { get; init; }
    public string GuideInfo { get; init; } = "";
    public string Bg2 { get; init; } = "";
    public string Bg1 { get; init; } = "";
}
