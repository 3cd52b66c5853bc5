/*
 * Shows an entry button that hands its click to the platform adapter, which also names the icon.
 */
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>Opens the publisher's cross-promotion, under the icon that the publisher asks for.</summary>
public sealed class DiversionBtn : Component
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("games"), "更多游戏");

    protected override Node Layout() => btn.OnClick(() => SDKManager.Instance.Adapter.ActivityShowDiversion());

    protected override void OnCreate()
    {
        var file = SDKManager.Instance.Adapter.GetDiversionIcon();
        // The match is case-sensitive: a path ending in newGame.png picks "newGame", while an
        // empty or unknown name leaves the default icon.
        if (Array.Find(["lingquan", "newGame"], icon => file.Contains(icon + ".png", StringComparison.Ordinal)) is { } known)
            btn.Icon.Show("Texture/Diversion/" + known);
    }
}
