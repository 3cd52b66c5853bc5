using System.Globalization;

namespace MokuWorks.Platform;

/// <summary>The bridge to the system's tracking consent. A desktop has none, so tracking counts as restricted.</summary>
public sealed class AttAuth : Singleton<AttAuth>
{
    public const int NotDetermined = 0;
    public const int Restricted = 1;
    public const int Denied = 2;
    public const int Authorized = 3;

    Action<int>? _getAuthorizationStatusAction;

    public static int GetAppTrackingAuthorizationStatus() => Restricted;

    public static void RequestTrackingAuthorizationWithCompletionHandler(Action<int> callback)
    {
        Log.Info("RequestTrackingAuthorizationWithCompletionHandler");
        Instance._getAuthorizationStatusAction = callback;
    }

    /// <summary>Receives the system's answer to the last request.</summary>
    public void GetAuthorizationStatus(string status) => _getAuthorizationStatusAction?.Invoke(int.Parse(status, CultureInfo.InvariantCulture));
}
