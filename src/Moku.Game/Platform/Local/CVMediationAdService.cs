namespace MokuWorks.Platform;

/// <summary>Makes the local adverts and says which of them are on screen, for the views that draw them.</summary>
public sealed class CVMediationAdService
{
    /// <summary>A video or the banner came or went, or the video's countdown moved.</summary>
    public event Action? Changed;

    /// <summary>The video that covers the game, if any.</summary>
    public CVAbsRewardVideoAd? PlayingVideo { get; private set; }

    public CVAbsBannerAd? ShownBanner { get; private set; }

    /// <summary>The player's choice. The local adverts are the same for everyone; the privacy notice shows it.</summary>
    public bool PersonalAds { get; private set; } = true;

    public CVAbsRewardVideoAd CreateRewardVideoAd() => new(this);

    public CVAbsBannerAd CreateBannerAd() => new(this);

    public void ConfigPersonalAdsSwitchIsOn(bool isOn) => PersonalAds = isOn;

    internal void Present(CVAbsRewardVideoAd? video)
    {
        PlayingVideo = video;
        Changed?.Invoke();
    }

    internal void Present(CVAbsBannerAd? banner)
    {
        ShownBanner = banner;
        Changed?.Invoke();
    }
}
