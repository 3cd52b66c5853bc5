/*
 * Tracks a dated gift sale in which collected gifts and tickets are turned into sales. The running
 * sale is worked out from the clock on each request, while the daily counters are reset lazily,
 * when Today or CanSale finds that the saved date is no longer the current one. A sale goes
 * through CanSale and then Sale; a collection goes through IsOneDayCollectMax and then
 * CollectProduct. TagId ties the count of sales to one skin, so a sale for another skin starts
 * from zero.
 */
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Activities;

/// <summary>The gift sale: gifts collected from the line are sold, a ticket a batch, for diamonds and at last a skin.</summary>
public sealed class Activity1Model() : BaseModel<Activity1Model, Activity1ModelData>("Activity1")
{
    public const int StateComing = 1;
    public const int StateRunning = 0;
    public const int StateEnded = -1;
    public const int NoGift = -1;

    /// <summary>The sale that runs now, if any. It can end at any moment of play.</summary>
    public YutuActivityTableItem? RunningActivity =>
        YutuActivityTable.Instance.GetTB().FirstOrDefault(row => CheckActivityState(row.Id) == StateRunning);

    public int TagId => data.TagId;

    public int SaleCount
    {
        get => data.ScaleCount;
        set => data.ScaleCount = value;
    }

    public int OneDaySaleCount => Today.OneDaySaleCount;

    public IReadOnlyDictionary<int, int> OneDayCollectDic => Today.oneDayCollectionDic;

    public int SaleTicket => Today.SaleTicket;

    /// <summary>The record, with its daily part rolled over when the date has changed.</summary>
    Activity1ModelData Today
    {
        get
        {
            // Even a plain read can therefore reset the counters and send ACTIVITY1_ON_DAY.
            CheckOnDay();
            return data;
        }
    }

    public int CheckActivityState(int activityId)
    {
        var window = ActivityWindow.Parse(GetDates(YutuActivityTable.Instance[activityId]));
        if (window.IsFuture)
            return StateComing;
        return window.IsPast ? StateEnded : StateRunning;
    }

    public int GetRunningActivityId() => RunningActivity?.Id ?? 0;

    public string[]? GetActivityDate() => RunningActivity is { } row ? GetDates(row) : null;

    public bool IsInDate() => RunningActivity is not null;

    public int GetActivitySkinId() => RunningActivity?.SkinId ?? 0;

    public int[] GetActivityGifts() => RunningActivity?.GiftId ?? [];

    public bool ScaleCountRightForGetSkin() => SaleCount >= GlobalConfig.Activity1SaleCountForCheerMoku;

    public void CheckOnDay()
    {
        if (data.RecordDate != DateTimeTool.GetCurDateString1())
            OnDay();
    }

    public void OnDay()
    {
        // The new date is stored before the message goes out, so a listener that reads a daily
        // value does not start another reset.
        data.RecordDate = DateTimeTool.GetCurDateString1();
        data.oneDayCollectionDic.Clear();
        data.OneDaySaleCount = 0;
        data.SaleTicket = 1;
        // The free ticket counts as the first grant, so with a daily limit of 5 adverts could add
        // 4 more.
        data.AddTicketCount = 1;
        MsgCenter.Instance.Send(MsgType.ACTIVITY1_ON_DAY);
    }

    /// <summary>Restarts the count of sales when it was made toward another activity's skin.</summary>
    public void CheckTag()
    {
        var skinId = GetActivitySkinId();
        // Between sales the tag and count are left alone, so a later sale for the same skin
        // carries on from them.
        if (skinId == 0)
            return;
        // With tag 7 and 4 sales, a sale for skin 9 sets the count to 0 and the tag to 9. A tag of
        // 0 means none was set yet, and the count is kept.
        if (data.TagId != 0 && data.TagId != skinId)
            data.ScaleCount = 0;
        data.TagId = skinId;
    }

    public bool IsOneDayCollectMax(int giftId) =>
        OneDayCollectDic.GetValueOrDefault(giftId) >= GlobalConfig.Activity1OneDayCollectProductCount;

    public int GetCollectedProductCount(int giftId) => data.productDic.GetValueOrDefault(giftId);

    public void CollectProduct(int giftId)
    {
        // Writes to data directly and checks no limit; the collecting command asks
        // IsOneDayCollectMax first, which also rolls the day over.
        AddProduct(giftId, 1);
        data.oneDayCollectionDic[giftId] = data.oneDayCollectionDic.GetValueOrDefault(giftId) + 1;
    }

    /// <summary>A gift that can still be collected today, or <see cref="NoGift"/>.</summary>
    public int GetCollectRandomProductId()
    {
        var candidates = GetActivityGifts().Where(gift => !IsOneDayCollectMax(gift)).ToList();
        return candidates.Count > 0 ? Rng.Pick(candidates) : NoGift;
    }

    public bool CanSale(int giftId, out int code)
    {
        // Needed because GetSaleCode reads the record directly and would otherwise judge by the
        // previous day's tickets and sales.
        CheckOnDay();
        code = GetSaleCode(giftId);
        return code == CmdCode.Success;
    }

    public void Sale(int giftId)
    {
        // Settles the tag before counting; done afterwards, a change of skin would wipe out the
        // sale just made.
        CheckTag();
        AddProduct(giftId, -GlobalConfig.Activity1SaleProductCount);
        data.SaleTicket = Math.Max(0, data.SaleTicket - 1);
        data.ScaleCount++;
        data.OneDaySaleCount++;
    }

    public void DebugAddAllProduct(int count)
    {
        foreach (var gift in GetActivityGifts())
            AddProduct(gift, count);
    }

    protected override void OnInitData()
    {
        CheckTag();
        MsgCenter.Instance.Register(MsgType.AD_PLAY_SUCCESS, OnAdPlaySuccess);
    }

    static string[] GetDates(YutuActivityTableItem row) => row.GetDates(RulesHost.Instance.Current.GiftSaleDates);

    /// <summary>
    /// The stock stops at zero: 3 held and a change of -5 leave 0.
    /// </summary>
    void AddProduct(int giftId, int count) => data.productDic[giftId] = Math.Max(0, GetCollectedProductCount(giftId) + count);

    /// <summary>
    /// The first failing check decides the code, so a missing batch is reported before a missing
    /// ticket, and the daily limit comes last.
    /// </summary>
    int GetSaleCode(int giftId)
    {
        if (!IsInDate())
            return CmdCode.Activity1NotInDate;
        if (GetCollectedProductCount(giftId) < GlobalConfig.Activity1SaleProductCount)
            return CmdCode.Activity1SaleProductNotEnough;
        if (data.SaleTicket <= 0)
            return CmdCode.Activity1SaleTicketNotEnough;
        return data.OneDaySaleCount >= GlobalConfig.Activity1OneDayMaxScaleCount ? CmdCode.Activity1DaySaleCountMax : CmdCode.Success;
    }

    void OnAdPlaySuccess()
    {
        // Adverts seen outside a sale, or once the day's tickets are all granted, are not counted.
        // Reading through Today rolls the day over before the direct writes below.
        if (!IsInDate() || Today.AddTicketCount >= GlobalConfig.Activity1OneDayMaxScaleCount)
            return;
        data.ADPlayCount++;
        if (data.ADPlayCount != GlobalConfig.Activity1AdCountToAddSaleTicket)
            return;

        data.ADPlayCount = 0;
        data.SaleTicket++;
        data.AddTicketCount++;
        RulesHost.Instance.Current.Notice("玉兔送福出售券 +1");
        MsgCenter.Instance.Send(MsgType.ACTIVITY1_AD_TICKET_ADD);
    }
}

/// <summary>The saved gifts, tickets and sales.</summary>
public sealed class Activity1ModelData : IModelData
{
    public string RecordDate = "";

    /// <summary>Sales counted toward the skin <see cref="TagId"/>.</summary>
    public int ScaleCount;
    public int OneDaySaleCount;

    /// <summary>Unsold gifts, by gift id.</summary>
    public OrderedDictionary<int, int> productDic = [];
    public int SaleTicket;

    /// <summary>Tickets granted today, the free one included.</summary>
    public int AddTicketCount;
    public OrderedDictionary<int, int> oneDayCollectionDic = [];

    /// <summary>Adverts since the last ticket; they carry over to the next day.</summary>
    public int ADPlayCount;
    public int TagId;
}
