/*
 * Draws the HUD's entry button for a buff. BuffInfo passes in the buff and its seconds at each
 * refresh, as nothing here counts time, and a tap opens the full list.
 */
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Economy;

/// <summary>One running buff on the HUD, with its time left.</summary>
public sealed class BuffObject : Component
{
    readonly EntryButton btn = Kit.Entry(Icons.Entry("buff"), "");

    public void SetBuffInfo(int buffId, int seconds)
    {
        btn.Icon.Show(BuffInterface.GetBuffIconPath(buffId));
        btn.Label.Text = DateTimeTool.ConvertToMinSecond(seconds);
    }

    protected override Node Layout() => btn.OnClick(() => UIManager.Instance.ShowUI(UINames.BuffListPanel));
}
