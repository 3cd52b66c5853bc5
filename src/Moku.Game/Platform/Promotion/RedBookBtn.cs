using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The HUD's way to the promotion, from a later line on until its code has been redeemed.</summary>
public sealed class RedBookBtn : Component
{
    protected override Node Layout() =>
        Kit.Entry(Icons.Entry("promotion"), "关注有礼").OnClick(() => UIManager.Instance.ShowUI(UINames.RedBookPanel));
}
