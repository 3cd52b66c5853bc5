/*
 * Keeps one banner object and follows it with three flags: loading, loaded and shown. LoadAd sends
 * a request that OnLoaded or OnLoadError answers later. ShowAtPresetPosition shows only a loaded
 * banner; otherwise it returns a code, and the caller has to call again. Removing or closing a
 * banner asks for the next load at once.
 */
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>Loads, shows and removes the banner across the top of the factory screen.</summary>
sealed class ZelvioBannerAd
{
    const string TAG = "CV_Mediation_Ad : -BannerAd-";
    const float ScreenShare = 0.7f;
    const float ImageWidth = 600;
    const float ImageHeight = 90;

    readonly AdThrottle _throttle = new();
    CVAbsBannerAd? _bannerAd;
    bool _isLoadingAd;
    bool _isLoadFinish;
    bool _isAdShow;

    static string RIT_ID => GameManager.Instance.isTableVersionB ? Channel.BannerIdB : Channel.BannerId;
    static ChannelSO Channel => ChannelConfig.GetChannelParamsData();
    static int Width => (int)MathF.Ceiling(Screen.Width * ScreenShare);
    /// <summary>
    /// Keeps the 600 to 90 shape and rounds up: a screen 1080 wide gives a width of 756, and 756 *
    /// 90 / 600 = 113.4 becomes 114.
    /// </summary>
    static int Height => (int)MathF.Ceiling(Width * ImageHeight / ImageWidth);

    public int LoadAd()
    {
        if (_isLoadingAd)
        {
            Trace("Banner广告正在加载中, 不能重复加载...");
            return AdCode.IS_LOADING;
        }
        _isLoadFinish = false;
        if (_throttle.IsWaiting)
        {
            Trace("Banner广告加载间隔中, 不能加载...");
            return AdCode.LOAD_IN_INTERVAL;
        }
        // The object and its handlers are reused from load to load; only OnLoadError discards
        // them.
        _bannerAd ??= CreateAd();
        _bannerAd.LoadBannerAd(new CVBannerAdRequestParams(RIT_ID, (Width, Height)));
        _isLoadingAd = true;
        _throttle.Stamp();
        return AdCode.LOAD_REQUEST;
    }

    public int ShowAtPresetPosition()
    {
        if (_isLoadingAd)
        {
            Trace("Banner广告正在加载中");
            return AdCode.IS_LOADING;
        }
        if (!_isLoadFinish || _bannerAd is null)
        {
            Trace("没有加载广告， 重新加载");
            LoadAd();
            // The same code is returned whether LoadAd sent a request or was refused by the
            // interval.
            return AdCode.NOT_LODE_FINISH;
        }
        _bannerAd.ShowBannerAd(CVBannerPosition.Top, Width, Height);
        _isAdShow = true;
        return AdCode.SHOW_SUCCESS;
    }

    public void RemoveAd()
    {
        // A banner that is loaded but not shown is left alone, ready for the next show.
        if (_isAdShow)
            _RemoveAd();
        else
            Trace($"NoRemove {_isLoadFinish} {_isAdShow}");
    }

    CVAbsBannerAd CreateAd()
    {
        var ad = CVSDKAd.MediationAdService.CreateBannerAd();
        ad.OnBannerAdLoaded += OnLoaded;
        ad.OnLoadError += OnLoadError;
        ad.OnAdShow_Interaction += () => Trace("OnAdShow");
        ad.OnAdShowFail_Interaction += OnShowFail;
        // A tapped banner is still on screen, and has to be removed with the HUD.
        ad.OnAdClicked_Interaction += () => Trace("OnAdClicked");
        ad.OnAdOpened_Interaction += () => Trace("OnAdOpened");
        ad.OnAdDidClosed += OnClosed;
        return ad;
    }

    void OnLoaded()
    {
        _isLoadingAd = false;
        _isLoadFinish = true;
    }

    void OnLoadError(int code, string message)
    {
        Trace($"OnLoadError..  {code} {message}");
        _isLoadingAd = false;
        _isLoadFinish = false;
        _bannerAd?.Dispose();
        // Forgetting the disposed object makes the next LoadAd build a new one.
        _bannerAd = null;
    }

    void OnShowFail(int code, string message)
    {
        // No load starts here; with the flags cleared, the next ShowAtPresetPosition asks for one.
        ClearState();
        Trace($"OnShowFail..  code:{code} {message}");
    }

    void OnClosed()
    {
        _RemoveAd();
        MsgCenter.Instance.Send(MsgType.BANNER_CLOSE);
    }

    void _RemoveAd()
    {
        Trace("RemoveAd");
        // The flags go first, because LoadAd below refuses while _isLoadingAd is set.
        ClearState();
        _bannerAd?.RemoveBannerAd();
        LoadAd();
    }

    void ClearState()
    {
        _isLoadingAd = false;
        _isLoadFinish = false;
        _isAdShow = false;
    }

    static void Trace(string text) => Log.Info(TAG + text);
}
