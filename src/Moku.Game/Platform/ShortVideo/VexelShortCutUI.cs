using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Platform;

/// <summary>The HUD's way to the desktop shortcut's reward, until that is taken.</summary>
public sealed class VexelShortCutUI : Component
{
    protected override Node Layout() =>
        Kit.Entry(Icons.Entry("shortcut"), "添加桌面").OnClick(() => UIManager.Instance.ShowUI(UINames.VexelShortCutPanel));
}
