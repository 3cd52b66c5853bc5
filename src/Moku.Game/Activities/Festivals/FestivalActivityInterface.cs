using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Startup;

namespace MokuWorks.Activities;

/// <summary>Tells which festivals are coming, running and past. Every answer reads the clock afresh.</summary>
public static class FestivalActivityInterface
{
    static FestivalActivityTable Table => FestivalActivityTable.Instance;

    public static string[] GetActivityDateTime(int activityId) =>
        Table[activityId].GetDates(GameManager.Instance.cloudConfig.FestivayActivityTime);

    public static ActivityWindow GetWindow(int activityId) => ActivityWindow.Parse(GetActivityDateTime(activityId));

    public static bool IsInDate(int activityId) => Table[activityId].ExchangeItems.Length > 0 && GetWindow(activityId).IsRunning;

    public static bool IsInFuture(int activityId) => GetWindow(activityId).IsFuture;

    public static bool IsPast(int activityId) => GetWindow(activityId).IsPast;

    /// <summary>Running, and the player has come far enough for it to drop tokens.</summary>
    public static bool IsFestivalActivityOpen(int activityId)
    {
        var row = Table[activityId];
        return IsInDate(activityId)
            && row.ConditionType == ActivityTableItem.LineCompleteCondition
            && FactoryModel.Instance.IsMissionComplete(row.ConditionValue);
    }

    /// <summary>The one festival that drops tokens, or 0.</summary>
    public static int GetOpenedFestivalActivityId() => Table.GetTB().Select(row => row.Id).FirstOrDefault(IsFestivalActivityOpen);

    public static List<int> GetRunningActivitys() => [.. Table.GetTB().Select(row => row.Id).Where(IsInDate)];

    /// <summary>Throws a token gift to somewhere near a world position or, with <paramref name="isInit"/>, puts it right there.</summary>
    public static void DropToken(Vector2 startPos, Vector2 endPos, Node parent, int tokenType, int tokenValue, bool isInit = false)
    {
        var gift = Templates.Instantiate<ExchangeTokenUIObj>(ExchangeTokenUIObj.TemplatePath, parent, endPos);
        gift.Init(tokenType, tokenValue);
        if (!isInit)
            LineGiftThrow.Throw(gift, startPos, endPos);
    }
}
