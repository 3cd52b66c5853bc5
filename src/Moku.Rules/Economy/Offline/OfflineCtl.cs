using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;
using MokuWorks.Rooms;

namespace MokuWorks.Economy;

/// <summary>Measures the time that the player was away and sizes the gold for it.</summary>
public static class OfflineCtl
{
    /// <summary>An absence has to be longer than this many seconds to be rewarded.</summary>
    public const int MinSeconds = GlobalConfig.ProfitTimeMin;

    const int BaseMaxSeconds = GlobalConfig.ProfitTimeMax;
    const int OfflineRemouldEffect = GlobalConfig.RemouldEffectOfflineEarn;

    /// <summary>When this run began: the local time at which the loading scene started.</summary>
    public static DateTime loginDateTime
    {
        get => LaunchState.Instance.LoginTime;
        set => LaunchState.Instance.LoginTime = value;
    }

    /// <summary>Whether this launch has already looked for an absence to reward.</summary>
    public static bool isEnterGameCheckOver
    {
        get => LaunchState.Instance.IsChecked;
        set => LaunchState.Instance.IsChecked = value;
    }

    public static bool HasReward => GetOfflineDuration() > MinSeconds;

    public static int GetOfflineMaxTime() => BaseMaxSeconds + 60 * TalentModel.Instance.GetTalentValue(TalentType.OfflineMinTimeAdd);

    /// <summary>The unclaimed seconds: those carried over plus those since the last stamp, up to the cap.</summary>
    public static int GetOfflineDuration()
    {
        var record = RecordModel.Instance;
        _ = ClockGuard.Latest;
        if (record.OfflineTime == default)
            return 0;
        var seconds = (long)Math.Max(0, DateTimeTool.DiffSeconds(record.OfflineTime, Clock.Now)) + record.OfflineTotalTime;
        return (int)Math.Min(seconds, GetOfflineMaxTime());
    }

    /// <summary>Carries a rewardable absence over, so that the next save's stamp cannot wipe it before it is offered.</summary>
    public static void BankAbsence()
    {
        if (HasReward)
            Bank();
    }

    /// <summary>Fixes what the offline panel shows and pays. The seconds stay banked until they are claimed.</summary>
    public static OfflineOffer MakeOffer()
    {
        var seconds = Bank();
        return new OfflineOffer(seconds, EarnFor(seconds));
    }

    /// <summary>The gold that an absence of so many seconds pays, counted by the minutes begun.</summary>
    public static int EarnFor(int seconds)
    {
        var minutes = (int)MathF.Ceiling(seconds / 60f);
        var boosted = RemouldModel.Instance.IsActivateEffect(OfflineRemouldEffect);
        return GlobalConfig.CalOfflineEarn(ProgressionLine.UnitPrice, minutes, boosted);
    }

    // The stamp moves with the stored seconds, so that none of them counts twice.
    static int Bank()
    {
        var seconds = Math.Max(0, GetOfflineDuration());
        CommandManager.Instance.Execute(new BankAbsenceCmd(), seconds);
        return seconds;
    }

    sealed class LaunchState : Singleton<LaunchState>
    {
        public bool IsChecked { get; set; }

        public DateTime LoginTime { get; set; }
    }
}
