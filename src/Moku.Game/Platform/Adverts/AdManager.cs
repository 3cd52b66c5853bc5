using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>Shows adverts for the features and tells the player why when none is ready.</summary>
public sealed class AdManager : Singleton<AdManager>
{
    bool _isShowAd;

    /// <summary>True from a feature's request until it is refused or its video closes.</summary>
    public static bool isShowAd => Instance._isShowAd;

    /// <summary>Asks for a video. <paramref name="onSuccess"/> only says that it plays; the reward comes through the parameters.</summary>
    public void ShowRewardVideoAd(AdParams adParams, Action? onSuccess = null)
    {
        _isShowAd = true;
        var code = SDKManager.Instance.ShowRewardVideoAd(adParams);
        if (code == AdCode.SHOW_SUCCESS)
        {
            onSuccess?.Invoke();
            return;
        }
        _isShowAd = false;
        if (RefusalText(code) is { } text)
            FloatPanel.Instance.FloatInfo(text);
    }

    public void LoadRewardVideoAd(bool autoShow) => SDKManager.Instance.LoadRewardVideoAd(autoShow);

    public void OnCloseAd(bool isSuccess)
    {
        _isShowAd = false;
        if (isSuccess)
            MsgCenter.Instance.Send(MsgType.AD_PLAY_SUCCESS);
    }

    public void LoadBannerAd(bool autoShow)
    {
        if (GameManager.Instance.isTableVersionB)
            SDKManager.Instance.Adapter.LoadBannerAd(autoShow);
    }

    /// <summary>Popups announce here that they have room for a banner. None is shown: the only banner is the HUD's.</summary>
    public void ShowBannerAd(Action? onSuccess = null) { }

    public void RemoveBanner() => SDKManager.Instance.Adapter.RemoveBanner();

    static string? RefusalText(int code) => code switch
    {
        AdCode.LOAD_REQUEST => "广告正在请求,请稍后",
        AdCode.IS_LOADING => "广告正在加载中,请稍后",
        AdCode.LOAD_IN_INTERVAL => "广告请求次数太频繁,请稍后重新加载",
        AdCode.NOT_LODE_FINISH => "广告未加载完成,请稍后",
        AdCode.NOT_CACHE_FINISH => "广告正在缓存中,请稍后",
        _ => null,
    };
}
