using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>The services' privacy window: a plain notice, as there is nothing to configure.</summary>
public sealed class CVPersonalPrivacySettingService(CVMediationAdService adverts)
{
    const string Notice = "游戏进度和统计记录只保存在这台电脑上，不会上传，也不会收集你的个人信息。";

    public void OpenPersonalPrivacySettingsWindow() => Scheduler.NextFrame(() =>
    {
        var text = $"{Notice}\n个性化广告：{(adverts.PersonalAds ? "已开启" : "已关闭")}";
        UIManager.Instance.ShowUI(UINames.MessageBoxPanel, new MessageBoxData(text, null));
    });
}
