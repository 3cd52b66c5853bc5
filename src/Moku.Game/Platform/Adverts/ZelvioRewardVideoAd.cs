/*
 * Takes one rewarded video at a time from loading to payment. Show plays a cached video, or loads
 * one that OnCached then shows by itself. OnVerify only notes the verdict, and OnClosed pays on
 * it. Both OnClosed and OnVideoError pass through EndPlayback, which drops the video, arranges a
 * preload and resumes the game. Requests, events and the payment all read _adParams, which holds
 * what the latest Show was given.
 */
using MokuWorks.Startup;

namespace MokuWorks.Platform;

/// <summary>Loads and plays the publisher's rewarded videos, one at a time, and pauses the game while one plays.</summary>
sealed class ZelvioRewardVideoAd
{
    const string TAG = "CV_Mediation_Ad : -RewardVideoAd-";
    const int LoadedCode = 2000;

    readonly AdThrottle _throttle = new();
    CVAbsRewardVideoAd? _cvAbsRewardVideoAd;
    AdParams _adParams = new();
    bool _isLoadingAd;
    bool _isLoadFinish;
    bool _isCacheFinish;
    bool isRewardVerify;

    public static string RIT_ID
    {
        get
        {
            var channel = ChannelConfig.GetChannelParamsData();
            return GameManager.Instance.isTableVersionB && channel.RitIdB != "" ? channel.RitIdB : channel.RitId;
        }
    }

    public int Load(bool autoShow)
    {
        if (_isLoadingAd)
            return Refuse(AdCode.IS_LOADING, "广告正在加载中, 不能重复加载...");
        if (_throttle.IsWaiting)
            return Refuse(AdCode.LOAD_IN_INTERVAL, "广告加载间隔中, 不能加载...");

        _cvAbsRewardVideoAd = CreateAd(autoShow);
        var userId = SDKManager.Instance.InitSucessInfo.UserUniqueID;
        // A preload sends the parameters of the previous Show, or the defaults before the first.
        // The payment does not depend on them: OnClosed reads _adParams afresh.
        _cvAbsRewardVideoAd.LoadRewardAd(new(RIT_ID, userId, _adParams.rewardName, _adParams.rewardAmount, _adParams.mediaExtra));
        ZelvioEvents.AdRequest();
        // Setting this after the request is in time, since the answers are put off to a later
        // frame.
        _isLoadingAd = true;
        _throttle.Stamp();
        return AdCode.LOAD_REQUEST;
    }

    public int Show(AdParams adParams)
    {
        _adParams = adParams;
        ZelvioEvents.AdButtonClick(adParams);
        // During a load the object exists, so null means that nothing is loaded or on its way.
        if (_cvAbsRewardVideoAd is null)
            return LoadAndShow();
        if (_isLoadingAd)
            return AdCode.IS_LOADING;
        if (!_isLoadFinish)
            return AdCode.NOT_LODE_FINISH;
        if (!_isCacheFinish)
            return AdCode.NOT_CACHE_FINISH;

        // Both flags describe this one video, which is about to be played or dropped. Left set,
        // they would make its successor look ready before it has loaded.
        _isLoadFinish = false;
        _isCacheFinish = false;
        if (!_cvAbsRewardVideoAd.IsReady())
        {
            Trace("广告过期了");
            DropAd();
            return LoadAndShow();
        }
        _cvAbsRewardVideoAd.ShowRewardAd(new CVShowAdParams(adParams.ad_position));
        PauseGame();
        return AdCode.SHOW_SUCCESS;
    }

    int LoadAndShow()
    {
        var code = Load(autoShow: true);
        // A request that went out is reported as loading, because the video will play by itself
        // once cached. Refusals such as LOAD_IN_INTERVAL pass through unchanged.
        return code == AdCode.LOAD_REQUEST ? AdCode.IS_LOADING : code;
    }

    CVAbsRewardVideoAd CreateAd(bool autoShow)
    {
        var ad = CVSDKAd.MediationAdService.CreateRewardVideoAd();
        ad.OnLoadError += OnLoadError;
        ad.OnRewardAdLoaded += OnLoaded;
        // Each object's handler keeps the autoShow it was created with, so a preloaded video stays
        // quiet until Show is called.
        ad.OnRewardAdCached += () => OnCached(autoShow);
        ad.OnAdShow_Interaction += () => ZelvioEvents.AdShow(_adParams);
        ad.OnVideoComplete_Interaction += () => Trace("广告播放完成");
        ad.OnAdClick_Interaction += () => Trace("广告被点击");
        ad.OnRewardAdVerify_Interaction += OnVerify;
        ad.OnAdVideoDidSkip += () => ZelvioEvents.AdShowEnd(_adParams, ZelvioEvents.Skipped);
        ad.OnVideoError_Interaction += OnVideoError;
        ad.OnAdClose_Interaction += OnClosed;
        return ad;
    }

    void OnLoadError(int code, string message)
    {
        Trace($"广告加载失败 {RIT_ID} {message}");
        _isLoadingAd = false;
        ZelvioEvents.AdSend(code, ZelvioEvents.Failed);
        // With the object gone, the next Show loads again instead of answering NOT_LODE_FINISH.
        DropAd();
    }

    void OnLoaded()
    {
        _isCacheFinish = false;
        _isLoadingAd = false;
        _isLoadFinish = true;
        ZelvioEvents.AdSend(LoadedCode, ZelvioEvents.Succeeded);
    }

    void OnCached(bool autoShow)
    {
        _isLoadingAd = false;
        _isCacheFinish = true;
        // Loading and caching are both complete here, so this call gets past the checks in Show
        // that turned to loading before.
        if (autoShow)
            Show(_adParams);
    }

    void OnVerify(bool verified, float amount, string name)
    {
        Trace($"{SDKManager.Instance.InitSucessInfo.UserUniqueID} {name} {verified} {amount}");
        isRewardVerify = verified;
    }

    // No close follows an error, so the advert is wound up here; its verification must not pay for the next one.
    void OnVideoError()
    {
        EndPlayback(ZelvioEvents.Failed);
        isRewardVerify = false;
        AdManager.Instance.OnCloseAd(false);
    }

    void OnClosed()
    {
        EndPlayback(ZelvioEvents.Succeeded);
        // Copied and cleared before the callback runs, so that the verdict serves for one payment
        // only.
        var verified = isRewardVerify;
        isRewardVerify = false;
        if (verified)
            _adParams.OnReward?.Invoke(_adParams.rewardName, _adParams.rewardAmount);
        else
            Trace("广告奖励无效");
        AdManager.Instance.OnCloseAd(true);
    }

    void EndPlayback(string result)
    {
        // The old video goes before the preload is arranged; in the reverse order, DropAd could
        // dispose the newly requested one.
        DropAd();
        SDKManager.Instance.PreloadAd(() => Load(autoShow: false));
        ResumeGame();
        ZelvioEvents.AdShowEnd(_adParams, result);
    }

    void DropAd()
    {
        _cvAbsRewardVideoAd?.Dispose();
        _cvAbsRewardVideoAd = null;
    }

    static void PauseGame()
    {
        // Stops game time until ResumeGame sets it back to 1, so each way a playback can end has
        // to reach EndPlayback.
        Time.Scale = 0;
        AudioManager.Instance.IsBackground = true;
        AudioManager.Instance.PauseMusic();
    }

    static void ResumeGame()
    {
        AudioManager.Instance.IsBackground = false;
        AudioManager.Instance.ResumeMusic();
        Time.Scale = 1;
    }

    static int Refuse(int code, string reason)
    {
        Trace(reason);
        return code;
    }

    static void Trace(string text) => Log.Info(TAG + text);
}
