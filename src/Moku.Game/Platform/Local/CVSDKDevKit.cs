namespace MokuWorks.Platform;

/// <summary>The way to the services that belong to the device.</summary>
public static class CVSDKDevKit
{
    public static CVAbsRealName RealNameService => CVSDKCore.Instance.RealNameService;
}
