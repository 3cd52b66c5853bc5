/*
 * Decides what a player sees on entering a factory. ShowGreeting starts the guide or else the
 * notice, and the offline earnings follow when the notice closes, or at once if there is none. The
 * cross-promotion is checked separately and doesn't wait for any of these.
 */
using MokuWorks.Economy;
using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Platform;
using MokuWorks.Progression;
using MokuWorks.Startup;

namespace MokuWorks.Scene;

// What meets the player on entering: the guide or, failing that, the notice and then the offline earnings; and the cross-promotion.
public sealed partial class FactoryScene
{
    const int DiversionManager = 1001;

    static CloudConfigData Remote => GameManager.Instance.cloudConfig;

    static void ShowGreeting()
    {
        if (!GuideManager.Instance.RunGuide())
            ShowNotice();
        CheckDiversion();
    }

    static void ShowNotice()
    {
        if (!NoticePanel.ShowIfNew(onClose: ShowOffline))
            ShowOffline();
    }

    /// <summary>
    /// The guide gets another try here, as it may have something to run by the time the notice is
    /// closed.
    /// </summary>
    static void ShowOffline()
    {
        if (!GuideManager.Instance.RunGuide())
            CheckAndShowOfflineReward();
    }

    static void CheckAndShowOfflineReward()
    {
        Log.Info("FactoryScene>>显示离线奖励");
        if (OfflineCtl.isEnterGameCheckOver)
            return;

        // Set even when there is no reward, so entering another factory doesn't repeat the check.
        OfflineCtl.isEnterGameCheckOver = true;
        if (OfflineCtl.HasReward)
            UIManager.Instance.ShowUI(UINames.OfflinePanel);
    }

    static void CheckDiversion()
    {
        if (Flags.isCheckDiversion)
            return;

        // Set before the conditions are tested, so a failed test uses up the try too: getting the
        // manager later in the run doesn't bring the promotion.
        Flags.isCheckDiversion = true;
        if (!GameManager.Instance.CanShowDiversionPass)
            Log.Info("登录导流-无法显示导流");
        else if (!ManagerModel.Instance.HaveManager(DiversionManager))
            Log.Info("登录导流-没有鼓励师1001");
        else
            ShowDiversion();
    }

    static void ShowDiversion()
    {
        Log.Info("登录导流-当前显示次数" + RecordModel.Instance.DiversionCount);
        Log.Info("登录导流-规定次数" + Remote.DiversionCount);
        // With a limit of 3, a count of 2 still shows it and a count of 3 doesn't.
        if (RecordModel.Instance.DiversionCount >= Remote.DiversionCount)
            return;

        Log.Info("登录导流-登录显示弹窗");
        SDKManager.Instance.Adapter.PassShowDiversion();
        CommandManager.Instance.Execute(new CountDiversionCmd());
    }
}
