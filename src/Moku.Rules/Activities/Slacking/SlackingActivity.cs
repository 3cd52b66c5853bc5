/*
 * Answers two separate questions about a special activity: whether it is in date, and whether the
 * player can buy one of its goods now. A caller that needs both must ask both.
 */
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The activities that run beside the festivals.</summary>
public sealed class SpecialActivityTable : TableBase<SpecialActivityTable, SpecialActivityTableItem>
{
    protected override string FileName => "SideActivity";
}

/// <summary>One special activity.</summary>
public sealed class SpecialActivityTableItem : ActivityTableItem;

/// <summary>Tells whether a special activity runs and has something to offer.</summary>
public static class SpecialActivityInterface
{
    public const int SlackingActivityId = 1;

    public static string[] GetActivityDateTime(int activityId) =>
        SpecialActivityTable.Instance[activityId].GetDates(RulesHost.Instance.Current.SpecialActivityDates);

    /// <summary>
    /// Parse throws a FormatException when the dates in force cannot be read.
    /// </summary>
    public static ActivityWindow GetWindow(int activityId) => ActivityWindow.Parse(GetActivityDateTime(activityId));

    /// <summary>
    /// In debug mode the dates are not even parsed.
    /// </summary>
    public static bool IsInDate(int activityId) => RulesHost.Instance.Current.IsDebugMode || GetWindow(activityId).IsRunning;

    /// <summary>
    /// One good that is not yet owned and is affordable is enough; an empty list gives false.
    /// </summary>
    public static bool HaveCanExchange(int activityId) =>
        SpecialActivityTable.Instance[activityId].ExchangeItems.Any(ExchangeModel.Instance.CanExchange);
}
