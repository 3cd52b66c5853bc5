namespace MokuWorks.Platform;

/// <summary>Chooses the adapter of this build.</summary>
public static class SDKConfig
{
    public static void InitSDKAdapter() => SDKManager.Instance.SetAdapter(new ZelvioSDKAdapter());
}
