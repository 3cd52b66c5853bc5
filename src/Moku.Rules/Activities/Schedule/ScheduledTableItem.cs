using System.Globalization;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>A row of an activity that runs between two dates, which the remote configuration may move.</summary>
public abstract class ScheduledTableItem : TableItemBase
{
    public string Name { get; init; } = "";
    public string Time1 { get; init; } = "";
    public string Time2 { get; init; } = "";

    /// <summary>The start and end texts in force, given the remote dates by activity id.</summary>
    public string[] GetDates(IReadOnlyDictionary<string, string> overrides) =>
        ActivityWindow.Resolve(overrides.GetValueOrDefault(Id.ToString(CultureInfo.InvariantCulture)), Time1, Time2);
}
