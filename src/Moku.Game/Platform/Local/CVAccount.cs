namespace MokuWorks.Platform;

/// <summary>A guest account that asks for no personal data: the real-name status comes from the settings.</summary>
public sealed class CVAccount(string userId)
{
    const int SimulatedError = -1;

    public Action<string, CVLoginMode>? OnLoginSuccess { get; set; }
    public Action<int, string, CVLoginMode>? OnLoginFail { get; set; }

    /// <summary>Hears that the player is verified, and whether they are an adult.</summary>
    public Action<bool>? OnRealNameVerified { get; set; }

    /// <summary>Hears that a minor's playing time is over. The local account sets no such limit.</summary>
    public Action? AntiAddictionCallback { get; set; }

    public void NormalLogin() => Scheduler.NextFrame(() =>
    {
        if (CVSDKCore.Fails(ForcedFailure.Login))
            OnLoginFail?.Invoke(SimulatedError, "模拟的登录失败", CVLoginMode.NormalLogin);
        else
            OnLoginSuccess?.Invoke(userId, CVLoginMode.NormalLogin);
    });

    /// <summary>Answers whether the player is verified and whether they are an adult.</summary>
    public void CheckDeviceRealName(Action<bool, bool> success, Action<int, string> failure) => Scheduler.NextFrame(() =>
    {
        if (CVSDKCore.Fails(ForcedFailure.RealName))
        {
            failure(SimulatedError, "模拟的实名查询失败");
            return;
        }

        if (GameSettings.Instance.RealNameVerified)
            OnRealNameVerified?.Invoke(GameSettings.Instance.Adult);
        success(GameSettings.Instance.RealNameVerified, GameSettings.Instance.Adult);
    });
}
