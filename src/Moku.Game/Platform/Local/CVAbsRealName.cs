namespace MokuWorks.Platform;

/// <summary>The real-name service. It asks for no personal data: the status comes from the settings.</summary>
public sealed class CVAbsRealName
{
    /// <summary>Hears that the player is verified, and whether they are an adult.</summary>
    public Action<bool>? OnVerified { get; set; }

    public Action<int, string>? OnVerifyFail { get; set; }

    /// <summary>Hears that a minor's playing time is over. The local service sets no such limit.</summary>
    public Action? AntiAddictionCallback { get; set; }

    /// <summary>Answers whether the player is verified and whether they are an adult.</summary>
    public void CheckDeviceRealName(Action<bool, bool> success, Action<int, string> failure) => Scheduler.NextFrame(() =>
    {
        if (CVSDKCore.Fails(ForcedFailure.RealName))
        {
            (OnVerifyFail + failure).Invoke(CVSDKCore.NetworkError, "模拟的实名查询失败");
            return;
        }

        var settings = GameSettings.Instance;
        if (settings.RealNameVerified)
            OnVerified?.Invoke(settings.Adult);
        success(settings.RealNameVerified, settings.Adult);
    });
}
