/*
 * Puts single panels on show, each through a method marked for the gallery. The methods open their
 * panel with sample data, through the shared Show helper or the panel's own entry point. The
 * loading panel is only waited for, since the game opens it by itself.
 */
using MokuWorks.Economy;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>The panels that belong to no feature.</summary>
static class StartupGallery
{
    /// <summary>
    /// While there is no bar yet the comparison with null is false, so the wait simply goes on.
    /// </summary>
    [Gallery(StartsInFactory = false, Settle = 0)]
    static void LoadingPanel(Driver game) => game.WaitUntil(() => game.App.Stage.Find<Bar>()?.Value > 0.6f);

    [Gallery]
    static void ConfirmPanel() => Show(UINames.ConfirmPanel, new ConfirmData("当前设备正在工作， 是否更换设备", null));

    [Gallery]
    static void MessageBoxPanel() => Show(UINames.MessageBoxPanel, new MessageBoxData("网络错误, 请稍检查网络"));

    [Gallery]
    static void NoticePanel() =>
        Show(UINames.NoticePanel, new NoticePanelData("亲爱的厂长：\n新春活动已经开始啦！升级工位有机会掉落福字、对联和鞭炮，集齐后可以领取奖励。"));

    /// <summary>
    /// The method hides the panel class of the same name, hence the namespace in front.
    /// </summary>
    [Gallery(Settle = 1.5f)]
    static void TipPanel() => Startup.TipPanel.Show("老大，金币不够啊。。。");

    /// <summary>Once the main task's head has gone, the head comes in beside a full column of entries.</summary>
    [Gallery(GameStage.Finished, Settle = 1.2f)]
    static void TipPanel_BesideEntries(Driver game)
    {
        game.Wait(3);
        Startup.TipPanel.Show("鞭炮出现在了流水线上，快去收集吧！");
    }

    [Gallery(Settle = 0.4f)]
    static void FloatPanel()
    {
        Startup.FloatPanel.Instance.FloatInfo("保存失败,请尝试重新进入游戏");
        Startup.FloatPanel.Instance.FloatReward(new Vector2(0, -2), RewardItem.Diamonds(15));
    }

    /// <summary>
    /// Goes to the scene that is already current, so the transition plays without leading
    /// elsewhere.
    /// </summary>
    [Gallery(Settle = 0.55f)]
    static void CutScreenPanel() => Startup.CutScreenPanel.GoTo(App.Current.Scenes.Current);

    static void Show<T>(string panel, T data) => UIManager.Instance.ShowUI(panel, data);
}
