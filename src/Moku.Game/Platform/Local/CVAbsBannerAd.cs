namespace MokuWorks.Platform;

/// <summary>The banner: a strip along an edge of the screen that the player can tap or close.</summary>
public sealed class CVAbsBannerAd(CVMediationAdService service) : IDisposable
{
    bool _isDisposed;

    public event Action? OnBannerAdLoaded;
    public event Action<int, string>? OnLoadError;
    public event Action? OnAdShow_Interaction;
    public event Action<int, string>? OnAdShowFail_Interaction;
    public event Action? OnAdClicked_Interaction;
    public event Action? OnAdOpened_Interaction;
    public event Action? OnAdDidClosed;

    /// <summary>The strip's size in screen pixels.</summary>
    public (int Width, int Height) Size { get; private set; }

    public CVBannerPosition Position { get; private set; }

    bool IsShown => service.ShownBanner == this;

    public void LoadBannerAd(CVBannerAdRequestParams request) => Later(() =>
    {
        if (CVSDKCore.Fails(ForcedFailure.Load))
            OnLoadError?.Invoke(CVSDKCore.NoFillError, $"模拟的加载失败 {request.adId} {request.expectedImageSize}");
        else
            OnBannerAdLoaded?.Invoke();
    });

    public void ShowBannerAd(CVBannerPosition position, int width, int height)
    {
        if (IsShown || _isDisposed)
            return;
        if (width <= 0 || height <= 0)
        {
            Later(() => OnAdShowFail_Interaction?.Invoke(CVSDKCore.NoFillError, "横幅尺寸无效"));
            return;
        }
        Position = position;
        Size = (width, height);
        service.Present(this);
        Later(() => OnAdShow_Interaction?.Invoke());
    }

    public void RemoveBannerAd()
    {
        if (IsShown)
            service.Present(banner: null);
    }

    /// <summary>The player taps the strip. It leads to no page, so it counts as opened at once.</summary>
    public void Click()
    {
        if (IsShown)
            Later(() => (OnAdClicked_Interaction + OnAdOpened_Interaction)?.Invoke());
    }

    /// <summary>The player taps the close mark.</summary>
    public void Close()
    {
        if (!IsShown)
            return;
        RemoveBannerAd();
        Later(() => OnAdDidClosed?.Invoke());
    }

    public void Dispose()
    {
        _isDisposed = true;
        RemoveBannerAd();
    }

    void Later(Action answer) => Scheduler.NextFrame(() =>
    {
        if (!_isDisposed)
            answer();
    });
}
