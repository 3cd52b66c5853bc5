using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>The HUD's way to the handbook, dotted while an entry waits to be claimed.</summary>
public sealed class HandbookBtn : Behaviour
{
    readonly EntryButton button = Kit.Entry(Icons.Entry("handbook"), "图鉴");

    public void CheckRed() => button.RedDot.Active = HandbookInterface.CanGetReward();

    protected override Node Layout() => button.OnClick(() => UIManager.Instance.ShowUI(UINames.HandbookPanel));

    protected override void OnStart()
    {
        CheckRed();
        foreach (var change in HandbookPanel.Changes)
            Listen(change, CheckRed);
    }
}
