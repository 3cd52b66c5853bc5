namespace MokuWorks.Platform;

/// <summary>The way to the advert service.</summary>
public static class CVSDKAd
{
    public static CVMediationAdService MediationAdService => CVSDKCore.Instance.MediationAdService;
}
