using MokuWorks.Factory;
using MokuWorks.Framework;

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
        return (int)Math.Max(0, TimingRewardsSeconds - ClockGuard.SecondsSince(data.TimingRewardsCD));
    }

    public void RecordTimingRewardsCD() => data.TimingRewardsCD = Now;

    public void RecordAdGoldCd() => data.AdGoldCD = DateTimeTool.GetNowDateTimeString();

    // The stamp is when the video is offered again: when it was set, at most the longer pause lay ahead.
    public bool IsCurrencyLackAdReady(CurrencyType currency) =>
        ClockGuard.SecondsSince(LackAdStamp(currency) - WatchedSeconds(currency)) >= WatchedSeconds(currency);

    public void ResetCurrencyLackAdTime(CurrencyType currency) => LackAdStamp(currency) = Now + WatchedSeconds(currency);

    public void ResetCurrencyLackAdSkipTime(CurrencyType currency) => LackAdStamp(currency) = Now + DeclinedSeconds(currency);

    protected override void OnInitData()
    {
        if (data.DiamondLackAdCdTime == 0)
            data.DiamondLackAdCdTime = Now;
        if (data.GoldLackAdCdTime == 0)
            data.GoldLackAdCdTime = Now;
    }

    // The pause after a top-up video was watched, and after one was declined.
    static int WatchedSeconds(CurrencyType currency) =>
        currency == CurrencyType.Diamond ? GlobalConfig.DiamondLackAdCD : GlobalConfig.GoldLackAdCD;

    static int DeclinedSeconds(CurrencyType currency) =>
        currency == CurrencyType.Diamond ? GlobalConfig.DiamondLackAdSkipCD : GlobalConfig.GoldLackAdSkipCD;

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
