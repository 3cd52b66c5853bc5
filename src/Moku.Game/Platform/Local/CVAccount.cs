namespace MokuWorks.Platform;

/// <summary>A guest account that asks for no personal data: the real-name status comes from the settings.</summary>
public sealed class CVAccount(string userId)
{
    const int SimulatedError = -1;

    public Action<string, CVLoginMode>? OnLoginSuccess { get; set; }
    public Action<int, string, CVLoginMode>? OnLoginFail { get; set; }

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
            failure(SimulatedError, "模拟的实名查询失败");
        else
            success(GameSettings.Instance.RealNameVerified, GameSettings.Instance.Adult);
    });
}
