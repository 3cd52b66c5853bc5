using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.MiniGames;

/// <summary>Records and pays a won card game.</summary>
public static class SheepCardRewards
{
    public static void Settle(int level)
    {
        SheepCardModel.Instance.SetComplete(level, out var first);
        int[] gold = [PayGold()];
        if (first)
            RewardFirstWin(gold);
        else
            UIManager.Instance.ShowUI(UINames.SheepCardGoldRewardPanel, gold);
        SingleFileModel.Instance.Save();
    }

    static int PayGold()
    {
        var gold = ProgressionLine.GoldFor(GlobalConfig.SheepCardGoldRewardPara);
        ProgressionLine.AddGold(gold);
        return gold;
    }

    static void RewardFirstWin(int[] gold)
    {
        SDKManager.Instance.ReportDiamondsGained(GlobalConfig.SheepCardLevelRewardDiamond, "卡牌游戏通关奖励钻石");

        // The popup shows the skin only while it is not owned, so it opens first.
        UIManager.Instance.ShowUI(UINames.SheepCardFirstCompletePanel, gold);
        if (SheepCardFirstCompletePanel.IsAllComplete)
        {
            FactoryModel.Instance.HaveHamalSkin = true;
            SkinModel.Instance.ExchangeAndUse(SkinId.HAMAL_DUCK);
            return;
        }
        var progress = SheepCardModel.Instance.LevelProgress;
        Log.Info($"发送通关事件{progress}");
        MsgCenter.Instance.Send(MsgType.SheepCardFirstComplete, progress);
    }
}
