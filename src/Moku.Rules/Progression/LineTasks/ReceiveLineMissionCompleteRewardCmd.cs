using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;

namespace MokuWorks.Progression;

/// <summary>Pays a cleared board's mission reward as often as asked, and completes the line's mission.</summary>
public sealed class ReceiveLineMissionCompleteRewardCmd : ICommand<CmdResultWithReward, LineClearReward>
{
    public CmdResultWithReward Do(LineClearReward param)
    {
        var (lineId, multiplier) = param;

        // A video's reward can arrive long after the plain claim, when the board has already moved on to the next line.
        if (!LineTaskModel.Instance.CanReceiveReward(lineId))
            return CmdResultWithReward.Fail();

        var line = LineTable.Instance[lineId];
        int diamonds = multiplier * line.MissionRewardDiamond;
        int talentPoints = multiplier * line.MissionRewardTalent;
        RulesHost.Instance.Current.ReportDiamondsGained(diamonds, $"通关流水线{lineId}奖励钻石");

        List<RewardItem> rewards = [RewardItem.Diamonds(diamonds), new(ItemType.AssetTalentPoint, talentPoints)];
        if (line.MissionRewardFitnessToken != 0)
            rewards.Add(new RewardItem(ItemType.AssetFitnessToken, multiplier * line.MissionRewardFitnessToken));
        RewardInterface.Instance.GiveReward(rewards);

        LineTaskModel.Instance.RecordReceivedReward(LineTaskModel.BoardOf(lineId));
        FactoryModel.Instance.LineMissionComplete(FactoryTable.Instance.GetFactoryId(lineId), lineId);
        MsgCenter.Instance.Send(MsgType.COMPLETE_LINE_MISSION, lineId);
        return CmdResultWithReward.Granted(rewards);
    }
}

/// <summary>A cleared line, and how many times its reward is paid.</summary>
public readonly record struct LineClearReward(int LineId, int Multiplier);
