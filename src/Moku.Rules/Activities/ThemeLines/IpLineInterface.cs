/*
 * Turns a theme line's id into its item table, its activity and its picture paths. Lookups of a
 * single item go through GetItems and FindItem, and UnlockHalloweenItemCmd relies on them for the
 * item count and the price.
 */
namespace MokuWorks.Activities;

/// <summary>Looks up the items and the activity of a theme line.</summary>
public static class IpLineInterface
{
    public const int HalloweenLineId = 1;
    public const int ChristmasLineId = 2;
    public const int SpringFestivalLineId = 3;
    public const int SlackingLineId = 4;

    /// <summary>
    /// An unknown line gives an empty list, so its count is 0 and FindItem finds nothing. A new
    /// line needs its own arm here.
    /// </summary>
    public static IReadOnlyList<ThemeItemTableItem> GetItems(int lineId) => lineId switch
    {
        HalloweenLineId => HalloweenLineItemTable.Instance.GetTB(),
        ChristmasLineId => ChristmasLineItemTable.Instance.GetTB(),
        SpringFestivalLineId => SpringFestivalLineItemTable.Instance.GetTB(),
        SlackingLineId => SlackingTable.Instance.GetTB(),
        _ => [],
    };

    /// <summary>The activity that sells the line and whose token pays its items.</summary>
    public static ActivityTableItem GetActivity(int lineId)
    {
        // ActivityId is only meaningful together with ActivityType, which picks the table; each
        // type but Special reads the festival one.
        var line = IpLineTable.Instance[lineId];
        return line.ActivityType == ActivityType.Special
            ? SpecialActivityTable.Instance[line.ActivityId]
            : FestivalActivityTable.Instance[line.ActivityId];
    }

    public static int GetAllItemCount(int lineId) => GetItems(lineId).Count;

    /// <summary>
    /// Gives (0, 0) when no item of the line has that id.
    /// </summary>
    public static (int tokenId, int cost) GetItemUnlockCostTokenInfo(int lineId, int nextProgress) =>
        FindItem(lineId, nextProgress) is { } item ? (item.CostToken, item.CostValue) : (0, 0);

    /// <summary>
    /// Looks one past the progress: with 3 items built it names item 4, and after the last one it
    /// falls back to the general word.
    /// </summary>
    public static string GetNextProgressItemName(int lineId) =>
        FindItem(lineId, IpLineModel.Instance.GetUnlockProgress(lineId) + 1)?.Name ?? "物品";

    public static string GetIconPath(int lineId) => "Texture/UI/duihuanwu/level/" + IpLineTable.Instance[lineId].Icon;

    public static string GetBtnPath(int lineId) => lineId == HalloweenLineId ? "Texture/UI/btn3" : "Texture/UI/btn4";

    static ThemeItemTableItem? FindItem(int lineId, int itemId) => GetItems(lineId).FirstOrDefault(item => item.Id == itemId);
}
