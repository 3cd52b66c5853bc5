/*
 * Asks the installed adapter to open the game's profile; success stays silent, while a failure
 * floats its code and message to the player.
 */
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Opens the game's account in the short-video app.</summary>
public sealed class GuanzhuMvBtn : Component
{
    protected override Node Layout() => Kit.Entry(Icons.Entry("follow"), "关注").OnClick(Follow);

    static void Follow() => SDKManager.Instance.Adapter.OpenTamsuUserProfile(
        () => { },
        (code, message) => FloatPanel.Instance.FloatInfo($"关注失败, 错误码：{code},错误信息：{message}"),
        showToastTipsIfFailed: true);
}
