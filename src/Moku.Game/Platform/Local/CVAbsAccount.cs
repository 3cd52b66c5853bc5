/*
 * Simulates a guest login: on the next frame NormalLogin reports either a forced failure or the
 * user id given to the constructor.
 */
namespace MokuWorks.Platform;

/// <summary>A guest account, which asks for no personal data.</summary>
public sealed class CVAbsAccount(string userId)
{
    public Action<string, CVLoginMode>? OnLoginSuccess { get; set; }
    public Action<int, string, CVLoginMode>? OnLoginFail { get; set; }

    /// <summary>
    /// The handlers are read on that later frame; an unset one drops the answer.
    /// </summary>
    public void NormalLogin() => Scheduler.NextFrame(() =>
    {
        if (CVSDKCore.Fails(ForcedFailure.Login))
            OnLoginFail?.Invoke(CVSDKCore.NetworkError, "模拟的登录失败", CVLoginMode.NormalLogin);
        else
            OnLoginSuccess?.Invoke(userId, CVLoginMode.NormalLogin);
    });
}
