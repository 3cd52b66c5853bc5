/*
 * Keeps one-time flags, running totals, best-of records and the tutorial position in the
 * RecordData reachable through RecordModel.Instance. Most properties pass straight through to a
 * field of that data, while the task counts and ClockWasAhead live on the model and are lost with
 * it. Gold totals grow through money messages or direct calls, both ending in Accumulate. Best
 * prices and board incomes share KeepBest for writing and for reading, so those two getters also
 * touch the saved dictionaries. Visit and new-item flags are dictionaries by id, where a missing
 * id reads as false.
 */
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Factory;

/// <summary>The one-time flags and running counters that belong to no single feature.</summary>
public sealed class RecordModel : BaseModel<RecordModel, RecordData>
{
    /// <summary>
    /// Subscribing here lets the gold totals follow MONEY_ADD and MONEY_SPEND without the sender
    /// knowing this model. The handlers take one int, matching the registered message type.
    /// </summary>
    public RecordModel() : base("Record")
    {
        MsgCenter.Instance.Register<int>(MsgType.MONEY_ADD, RecordEarnMoney);
        // Nothing sends this yet: the listener is the game's own and stays for when something does.
        MsgCenter.Instance.Register<int>(MsgType.MONEY_SPEND, RecordSpendMoney);
    }

    // Line tasks finished since launch; not saved.
    public static int finishTaskCount { get => Instance.FinishedTasks; set => Instance.FinishedTasks = value; }
    public static int finishTaskDiversionCount { get => Instance.DiversionTasks; set => Instance.DiversionTasks = value; }

    /// <summary>
    /// Held on the instance rather than in RecordData, which keeps it out of the save; the static
    /// accessors above go through Instance to reach it.
    /// </summary>
    int FinishedTasks { get; set; }

    /// <summary>A clock that had been set ahead was found since the player was last told; not saved.</summary>
    public bool ClockWasAhead { get; set; }
    int DiversionTasks { get; set; }

    public bool IsBannerGuideShow { get => data.isBannerGuideShow; set => data.isBannerGuideShow = value; }
    public int NoticeCode { get => data.noticeCode; set => data.noticeCode = value; }
    public int DiversionCount { get => data.diversionCount; set => data.diversionCount = value; }
    public int OfflineTotalTime { get => data.offlineTotalTime; set => data.offlineTotalTime = value; }
    public bool IsShowSkinManagePanel { get => data.isShowSkinManagePanel; set => data.isShowSkinManagePanel = value; }
    public bool RedBookCdKeyReward { get => data.redBookCdKeyReward; set => data.redBookCdKeyReward = value; }
    public bool IsReceivedEgg1017 { get => data.receiveEgg1017; set => data.receiveEgg1017 = value; }
    public bool IsReceivedEgg1015 { get => data.receiveEgg1015; set => data.receiveEgg1015 = value; }
    public bool IosAttReward { get => data.iosAttReward; set => data.iosAttReward = value; }
    public bool IosGameGraded { get => data.iosGameGrade; set => data.iosGameGrade = value; }
    public bool ReceivedIOSGameGradeReward { get => data.iosGameGradeReceivedReward; set => data.iosGameGradeReceivedReward = value; }
    public bool ShortCutReward { get => data.shortCutReward; set => data.shortCutReward = value; }
    public bool IsShowSurpriseDuckBox { get => data.isShowSurpriseDuckBox; set => data.isShowSurpriseDuckBox = value; }
    public bool IsShowSurpriseDigPigBox { get => data.isShowSurpriseDigPigBox; set => data.isShowSurpriseDigPigBox = value; }
    public bool IsShowSurprisePictureBox { get => data.isShowSurprisePictureBox; set => data.isShowSurprisePictureBox = value; }
    public bool IsReceiveSurpriseDuckReward { get => data.isReceiveSurpriseDuckReward; set => data.isReceiveSurpriseDuckReward = value; }
    public bool IsReceiveSurpriseDuckReward2 { get => data.isReceiveSurpriseDuckReward2; set => data.isReceiveSurpriseDuckReward2 = value; }
    public bool IsSurpriseDuckShow { get => data.isSurpriseDuckShow; set => data.isSurpriseDuckShow = value; }
    public bool IsOpenedEmploy { get => data.isOpenedEmploy; set => data.isOpenedEmploy = value; }
    public bool IsFinishedTruckGuide { get => data.isFinishedTruckGuide; set => data.isFinishedTruckGuide = value; }
    public bool IsOpenedBusinessLvPanel { get => data.isOpenedBusinessLvPanel; set => data.isOpenedBusinessLvPanel = value; }
    public DateTime OfflineTime => data.offlineTime;
    public bool StoryEnd => data.storyEnd;
    public int AdCount => data.adCount;
    public int GoldEarn => data.goldEarn;
    public int GoldSpend => data.goldSpend;
    public int GoldEarnBySell => data.goldEarnBySell;
    public int MasterSkillUseCount => data.masterSkillUseCount;

    public bool IsReceiveSurpriseDigPigBoxReward
    {
        get => data.isReceiveSurpriseDigPigBoxReward;
        set => data.isReceiveSurpriseDigPigBoxReward = value;
    }

    public bool IsReceiveSurpriseDigPigBoxReward2
    {
        get => data.isReceiveSurpriseDigPigBoxReward2;
        set => data.isReceiveSurpriseDigPigBoxReward2 = value;
    }

    public bool IsReceiveSurprisePictureBoxReward
    {
        get => data.isReceiveSurprisePictureBoxReward;
        set => data.isReceiveSurprisePictureBoxReward = value;
    }

    public bool IsReceiveSurpriseDuckBoxReward
    {
        get => data.isReceiveSurpriseDuckBoxReward;
        set => data.isReceiveSurpriseDuckBoxReward = value;
    }

    public bool IsReceiveSurpriseManagerReward
    {
        get => data.isReceiveSurpriseManagerReward;
        set => data.isReceiveSurpriseManagerReward = value;
    }

    /// <summary>
    /// Read-only, since the value is worked out by the GuideId setter and cleared by SetGuideId.
    /// </summary>
    public bool GuideKeyStep => data.guideRecord.groupKeyStep;
    public bool IsGuideFinished { get => data.guideRecord.curGuideIsFinish; set => data.guideRecord.curGuideIsFinish = value; }

    /// <summary>The current guide step. Moving on remembers whether its group's key step was reached, to resume from it.</summary>
    public int GuideId
    {
        get => data.guideRecord.curGuideId;
        set
        {
            // The old group must be read before curGuideId is overwritten, or the comparison below
            // would set the new step against itself. Id 0 stands for no current step and counts as
            // group 0 without a table lookup.
            var guide = data.guideRecord;
            int group = guide.curGuideId == 0 ? 0 : GuideTable.Instance[guide.curGuideId].Group;
            var step = GuideTable.Instance[value];
            guide.curGuideId = value;
            // The mark survives only inside one group. Moving within group 5 onto a step with
            // KeyStep 1 sets it, and a following group 5 step with KeyStep 0 keeps it. Moving on
            // to group 6 clears it, even when that first step has KeyStep 1 itself.
            guide.groupKeyStep = step.Group == group && (guide.groupKeyStep || step.KeyStep == 1);
        }
    }

    /// <summary>
    /// Jumps to a step without the table lookups of the GuideId setter, and drops the key-step mark
    /// even when the new step is in the same group.
    /// </summary>
    public void SetGuideId(int firstGuideId)
    {
        data.guideRecord.groupKeyStep = false;
        data.guideRecord.curGuideId = firstGuideId;
    }

    public void RecordEndStory() => data.storyEnd = true;
    public void RecordOfflineTime()
    {
        // Seen first, as a clock that had been set ahead moves the stamp.
        _ = ClockGuard.Latest;
        data.offlineTime = ClockGuard.NotBefore(data.offlineTime);
    }

    /// <summary>
    /// Runs for each MONEY_ADD message, so calling it directly for gold that was also announced by
    /// that message would count the gold twice.
    /// </summary>
    public void RecordEarnMoney(int money) => Accumulate(ref data.goldEarn, money);
    public void RecordSpendMoney(int money) => Accumulate(ref data.goldSpend, money);
    public void RecordGoldEarnBySell(int earnGold) => Accumulate(ref data.goldEarnBySell, earnGold);
    public void AddMasterSkillUseCount(int count) => Accumulate(ref data.masterSkillUseCount, count);
    public int GetCurrentGold() => data.currentGold;

    /// <summary>
    /// GetValueOrDefault turns an id without an entry into false and adds nothing, so a never
    /// visited line and one set to false read alike. The three getters below work the same way.
    /// </summary>
    public bool GetFbEnter(int lineId) => data.fbEnter.GetValueOrDefault(lineId);
    public void SetFbEnter(int lineId, bool value) => data.fbEnter[lineId] = value;
    public bool GetIpFbEnter(int lineId) => data.ipFbEnter.GetValueOrDefault(lineId);
    public void SetIpFbEnter(int lineId, bool value) => data.ipFbEnter[lineId] = value;
    public bool GetActivityShow(int activityId) => data.festivalActivityShow.GetValueOrDefault(activityId);
    public void SetActivityShow(int activityId, bool value) => data.festivalActivityShow[activityId] = value;
    public bool GetSpecialActivityShow(int activityId) => data.specialActivityShow.GetValueOrDefault(activityId);
    public void SetSepcialActivityShow(int activityId, bool value) => data.specialActivityShow[activityId] = value;

    /// <summary>
    /// A price at or below the stored best leaves the record as it is, so callers need not compare
    /// first.
    /// </summary>
    public void RecordProductPriceRecord(int factoryId, int lineId, int productId, int price) =>
        KeepBest(data.productPriceRecord, PriceKey(factoryId, lineId, productId), price);

    /// <summary>
    /// True when the price would set a record: with a best of 120, 121 passes and 120 does not.
    /// Without an entry, any price passes, even 0. GetProductPriceRecord stores a 0 entry for an
    /// unknown key, after which only a price above 0 passes.
    /// </summary>
    public bool CanRecordProductPriceRecord(int factoryId, int lineId, int productId, int price) =>
        !data.productPriceRecord.TryGetValue(PriceKey(factoryId, lineId, productId), out int best) || best < price;

    /// <summary>
    /// Offering 0 to KeepBest returns the stored best, or 0 when there is none. This is not a pure
    /// read: an unknown key gains an entry of 0 in the saved data.
    /// </summary>
    public int GetProductPriceRecord(int factoryId, int lineId, int productId) =>
        KeepBest(data.productPriceRecord, PriceKey(factoryId, lineId, productId), 0);

    public void RecordBoardRecord(int factoryId, int lineId, int value) => KeepBest(data.boardRecordDic, $"{factoryId}_{lineId}", value);
    public int GetBoardRecord(int factoryId, int lineId) => KeepBest(data.boardRecordDic, $"{factoryId}_{lineId}", 0);

    /// <summary>
    /// False both for an item never recorded and for one already seen; only the presence of the key
    /// tells the two apart.
    /// </summary>
    public bool IsNewItem(int itemId) => data.newItemRecord.GetValueOrDefault(itemId);

    /// <summary>Marks an item as new, unless it was ever recorded.</summary>
    public void AddNewItem(int itemId) => data.newItemRecord.TryAdd(itemId, true);

    /// <summary>Marks a recorded item as seen.</summary>
    public void ChangeNewItem(int itemId)
    {
        // Without this check an unrecorded item would gain a false entry, and the TryAdd in
        // AddNewItem could then no longer mark it as new.
        if (data.newItemRecord.ContainsKey(itemId))
            data.newItemRecord[itemId] = false;
    }

    public bool HaveReceivedUserLvReward(int lv) => data.userLvRewardRecord.GetValueOrDefault(lv);

    /// <summary>
    /// Adds in long and clamps to the int range, so a total stops at the limit instead of wrapping
    /// to a negative number: 2,147,483,000 plus 1,000 gives 2,147,483,647. A negative amount lowers
    /// the total.
    /// </summary>
    static void Accumulate(ref int total, int amount) => total = int.CreateSaturating((long)total + amount);

    /// <summary>
    /// The separators keep ids apart that would otherwise run together, such as 1 and 23 against 12
    /// and 3. These strings are the keys of saved records, so a changed format would no longer find
    /// the old ones.
    /// </summary>
    static string PriceKey(int factoryId, int lineId, int productId) => $"{factoryId}_{lineId}_{productId}";

    /// <summary>
    /// Stores the larger of old and new and returns what it stored: a best of 120 offered 90 stays
    /// 120 and returns 120. A missing key counts as 0, so a negative first value is stored as 0.
    /// </summary>
    static int KeepBest(OrderedDictionary<string, int> records, string key, int value) =>
        records[key] = Math.Max(records.GetValueOrDefault(key), value);
}

/// <summary>The saved flags and counters.</summary>
public sealed class RecordData : IModelData
{
    public int goldEarn;
    public int goldSpend;
    public int goldEarnBySell;
    public int masterSkillUseCount;
    /// <summary>
    /// Keyed "factory_line", with the best value offered so far.
    /// </summary>
    public OrderedDictionary<string, int> boardRecordDic = [];
    /// <summary>
    /// Keyed by PriceKey as "factory_line_product"; an entry of 0 can come from a mere read.
    /// </summary>
    public OrderedDictionary<string, int> productPriceRecord = [];
    /// <summary>
    /// Has three states: no entry for never recorded, true for new, false for seen. Removing an
    /// entry would let AddNewItem mark the item as new again.
    /// </summary>
    public OrderedDictionary<int, bool> newItemRecord = [];
    public GuideRecord guideRecord = new();
    public OrderedDictionary<int, bool> userLvRewardRecord = [];
    public int adCount;
    public DateTime offlineTime;
    public int offlineTotalTime;
    public int currentGold;
    public bool storyEnd;
    public bool isOpenedEmploy;
    public bool isFinishedTruckGuide;
    public bool isOpenedBusinessLvPanel;
    public bool iosGameGrade;
    public bool iosGameGradeReceivedReward;
    public bool iosAttReward;
    public bool isReceiveSurpriseDuckReward;
    public bool isReceiveSurpriseDuckReward2;
    public bool isSurpriseDuckShow;
    public bool isReceiveSurpriseManagerReward;
    public bool isReceiveSurpriseDuckBoxReward;
    public bool isShowSurpriseDuckBox;
    public bool isReceiveSurpriseDigPigBoxReward;
    public bool isReceiveSurpriseDigPigBoxReward2;
    public bool isShowSurpriseDigPigBox;
    public bool isReceiveSurprisePictureBoxReward;
    public bool isShowSurprisePictureBox;
    public bool redBookCdKeyReward;
    public bool shortCutReward;
    public bool receiveEgg1017;
    public bool receiveEgg1015;
    public bool isShowSkinManagePanel;
    public OrderedDictionary<int, bool> festivalActivityShow = [];
    public OrderedDictionary<int, bool> specialActivityShow = [];
    public OrderedDictionary<int, bool> fbEnter = [];
    public OrderedDictionary<int, bool> ipFbEnter = [];
    public int noticeCode;
    public int diversionCount;
    public bool isBannerGuideShow;

    /// <summary>The latest wall-clock time ever seen, as a Unix time stamp.</summary>
    public long latestTime;

    /// <summary>The latest time that a clock had shown before it was found more than a day behind it; 0 when none is held.</summary>
    public long clockAheadTime;

    /// <summary>When the daily refills resume after a clock that had been set ahead, as a Unix time stamp.</summary>
    public long refillsResumeTime;

    /// <summary>The absences that a clock set ahead again has paid early, which the next ones do not pay again.</summary>
    public int clockGiftsOwed;
}

/// <summary>The player's position in the tutorial.</summary>
public sealed class GuideRecord
{
    /// <summary>
    /// 0 means that no step is current, which the GuideId setter relies on to skip the table
    /// lookup.
    /// </summary>
    public int curGuideId;
    public bool groupKeyStep;
    public bool curGuideIsFinish;
}
