namespace MokuWorks.Economy;

/// <summary>The cool-downs of the timed chest and the top-up videos, kept as time stamps.</summary>
public sealed class CDModel() : BaseModel<CDModel, CDData>("CD")
{
    const int TimingRewardsSeconds = GlobalConfig.AdBoxCD;

    /// <summary>No gold top-up is offered before this moment.</summary>
    public long GoldLackAdCdTime => data.GoldLackAdCdTime;

    /// <summary>No diamond top-up is offered before this moment.</summary>
    public long DiamondLackAdCdTime => data.DiamondLackAdCdTime;

    static long Now => DateTimeTool.ConvertToTimestamp(Clock.Now);

    // The game's own name, misspelling included: keep it.
    public int GeTimingRewardsCdResidueSecond()
    {
        if (data.TimingRewardsCD == 0)
            return 0;
        var elapsed = DateTimeTool.DiffSeconds(DateTimeTool.ConvertToDateTime(data.TimingRewardsCD), Clock.Now);
        return Math.Max(0, TimingRewardsSeconds - elapsed);
    }

    public void RecordTimingRewardsCD() => data.TimingRewardsCD = Now;

    public void RecordAdGoldCd() => data.AdGoldCD = DateTimeTool.GetNowDateTimeString();

    public bool IsCurrencyLackAdReady(CurrencyType currency) => Now >= LackAdStamp(currency);

    public void ResetCurrencyLackAdTime(CurrencyType currency) =>
        LackAdStamp(currency) = Now + (currency == CurrencyType.Diamond ? GlobalConfig.DiamondLackAdCD : GlobalConfig.GoldLackAdCD);

    public void ResetCurrencyLackAdSkipTime(CurrencyType currency) =>
        LackAdStamp(currency) = Now + (currency == CurrencyType.Diamond ? GlobalConfig.DiamondLackAdSkipCD : GlobalConfig.GoldLackAdSkipCD);

    protected override void OnInitData()
    {
        if (data.DiamondLackAdCdTime == 0)
            data.DiamondLackAdCdTime = Now;
        if (data.GoldLackAdCdTime == 0)
            data.GoldLackAdCdTime = Now;
    }

    ref long LackAdStamp(CurrencyType currency) =>
        ref currency == CurrencyType.Diamond ? ref data.DiamondLackAdCdTime : ref data.GoldLackAdCdTime;
}

/// <summary>The saved stamps; 0 means never.</summary>
public sealed class CDData : IModelData
{
    public string? AdBoxCD;
    public string? AdGoldCD;
    public long TimingRewardsCD;
    public long GoldLackAdCdTime;
    public long DiamondLackAdCdTime;
}
