using MokuWorks.Economy;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>What follows a station's level-up, whatever the station.</summary>
static class StationLevelUp
{
    public const int MaterialGiftPos = 0;
    const int NoGift = -1;

    public static void CountForTasks(int lineId)
    {
        TaskRecordModel.Instance.AddStationLvUp(1);
        LineTaskRecordModel.Instance.AddStationLvUp(1, lineId);
    }

    /// <summary>The kind of gift that the level reached drops, or -1.</summary>
    public static int DropGift(int lineId, int lv, int giftPos) =>
        LineGiftModel.Instance.IsInLvPool(lineId, lv, giftPos) ? LineGiftModel.Instance.DropItem(lineId, giftPos) : NoGift;
}
