using System.Globalization;
using MokuWorks.Framework;

namespace MokuWorks.Platform;

/// <summary>The bridge to the system's tracking consent. A desktop has none, so tracking counts as restricted.</summary>
public sealed class AttAuth : Singleton<AttAuth>
{
    public const int NotDetermined = 0;
    public const int Restricted = 1;
    public const int Denied = 2;
    public const int Authorized = 3;

    Action<int>? getAuthorizationStatusAction;

    static SDKAdapter Adapter => SDKManager.Instance.Adapter;

    public static int GetAppTrackingAuthorizationStatus() => Adapter.GetTrackingStatus();

    /// <summary>Opens the game's page in the system's settings, where the consent can be changed.</summary>
    public static void NativeOpenAppSetting() => Adapter.OpenAppSettings();

    public static void RequestTrackingAuthorizationWithCompletionHandler(Action<int> callback)
    {
        Log.Info("RequestTrackingAuthorizationWithCompletionHandler");
        Instance.getAuthorizationStatusAction = callback;
        Adapter.RequestTracking(Instance.GetAuthorizationStatus);
    }

    /// <summary>Receives the system's answer to the last request.</summary>
    public void GetAuthorizationStatus(string status) =>
        getAuthorizationStatusAction?.Invoke(int.Parse(status, CultureInfo.InvariantCulture));
}
