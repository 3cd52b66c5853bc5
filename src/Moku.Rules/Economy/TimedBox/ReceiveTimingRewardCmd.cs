using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Progression;

namespace MokuWorks.Economy;

/// <summary>Pays the timed chest after its video.</summary>
public sealed class ReceiveTimingRewardCmd : ICommand<CmdResultWithReward, TimedBoxClaim>
{
    /// <summary>The box kind that holds gold; any other holds diamonds.</summary>
    public const int GoldKind = 1;

    const int TasksNeeded = GlobalConfig.AdStartCDByFinishTaskCount;

    static int TaskBoard => FactoryInterface.Instance.GetFbLineId();

    /// <summary>Why the chest cannot be opened now (0 when it can), and what it holds.</summary>
    public static (int code, int count) CheckCondition(int boxType, int lineId) => (CheckAvailable(), GetCount(boxType, lineId));

    public static int CheckAvailable()
    {
        if (LineTaskModel.Instance.FinishedTaskCount(TaskBoard) < TasksNeeded)
            return CmdCode.ReceiveTimingRewardCmd_FinishTaskCountError;
        return CDModel.Instance.GeTimingRewardsCdResidueSecond() > 0 ? CmdCode.InCD : CmdCode.Success;
    }

    /// <summary>The gold or diamonds that a video is worth on a line.</summary>
    public static int GetCount(int boxType, int lineId)
    {
        var row = TimingRewardsTable.Instance[lineId];
        if (boxType != GoldKind)
            return row.Diamond;
        var taskUnits = LineTaskModel.Instance.FinishedTasks(TaskBoard).Sum(id => LineTaskTable.Instance[id].GoldCoefficient);
        return LineGold.Worth(row.GoldCoefficient_0 + taskUnits, FactoryTable.Instance.GetFactoryId(lineId), lineId).itemCount;
    }

    public CmdResultWithReward Do(TimedBoxClaim param)
    {
        var (boxType, lineId) = param;
        var (code, count) = CheckCondition(boxType, lineId);
        if (code != CmdCode.Success)
            return CmdResultWithReward.Fail(code);
        if (boxType == GoldKind)
        {
            FactoryModel.Instance.AddGold(FactoryTable.Instance.GetFactoryId(lineId), lineId, count);
            return CmdResultWithReward.Granted(RewardItem.Gold(count));
        }
        UserModel.Instance.AddDiamond(count);
        RulesHost.Instance.Current.ReportDiamondsGained(count, "定时广告奖励钻石");
        return CmdResultWithReward.Granted(RewardItem.Diamonds(count));
    }
}

/// <summary>A timed box claimed, and the line whose gold it pays.</summary>
public readonly record struct TimedBoxClaim(int BoxType, int LineId);
