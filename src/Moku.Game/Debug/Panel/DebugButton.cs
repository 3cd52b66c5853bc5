using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Debugging;

/// <summary>The HUD's entry that slides the debug panel in and out.</summary>
public sealed class DebugButton : Component
{
    protected override Node Layout() => Kit.Entry(Icons.Entry("debug"), "调试").OnClick(Toggle);

    static void Toggle()
    {
        // A change of scene may have closed the panel.
        UIManager.Instance.ShowUI(UINames.DebugPanel);
        DebugPanel.Instance.Show();
    }
}
