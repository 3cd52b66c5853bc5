/*
 * Executes the win command and opens the popup that fits its result. A repeated win shows just
 * gold, while a first win is also reported and either dresses the porters or announces the
 * progress.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;

namespace MokuWorks.MiniGames;

/// <summary>Records and pays a won card game.</summary>
public static class SheepCardRewards
{
    public static void Settle(int level) => CommandManager.Instance.Execute(new WinSheepCardCmd(), level, result =>
    {
        var win = (SheepCardWin)result.exData!;
        // Both popups take an array and read its first entry.
        int[] gold = [win.gold];
        if (win.first)
            RewardFirstWin(gold);
        else
            UIManager.Instance.ShowUI(UINames.SheepCardGoldRewardPanel, gold);
    });

    static void RewardFirstWin(int[] gold)
    {
        SDKManager.Instance.ReportDiamondsGained(GlobalConfig.SheepCardLevelRewardDiamond, "卡牌游戏通关奖励钻石");

        // The popup shows the skin only while it is not owned, so it opens first.
        UIManager.Instance.ShowUI(UINames.SheepCardFirstCompletePanel, gold);
        // After the last level the skin takes the place of the message: with five levels, only
        // progress 1 to 4 is sent.
        if (SheepCardFirstCompletePanel.IsAllComplete)
        {
            CommandManager.Instance.Execute(new DressPortersAsDucksCmd());
            return;
        }
        var progress = SheepCardModel.Instance.LevelProgress;
        Log.Info($"发送通关事件{progress}");
        MsgCenter.Instance.Send(MsgType.SheepCardFirstComplete, progress);
    }
}
