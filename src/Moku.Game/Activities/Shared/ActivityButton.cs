using MokuWorks.Framework;
using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Activities;

/// <summary>An activity's entry on the HUD: it opens a panel, shows a red dot, and collects the icons that fly to it.</summary>
public abstract class ActivityButton(string icon, string text, string panel) : Behaviour
{
    const float jumpCd = 2;

    protected EntryButton Entry { get; } = Kit.Entry(Icons.Entry(icon), text);

    public bool ShowsRedDot => Entry.RedDot.Active;

    /// <summary>Whether something waits for the player behind the button.</summary>
    protected abstract bool HasNews { get; }

    public void CheckRed() => Entry.RedDot.Active = HasNews;

    protected override Node Layout() => Entry.OnClick(Open);

    protected override void OnEnable() => CheckRed();

    protected virtual void Open()
    {
        UIManager.Instance.ShowUI(panel);
        CheckRed();
    }

    protected void JumpForAttention() => Entry.Icon.With(new Jumping(jumpCd));

    protected void CheckRedOn(params ReadOnlySpan<MsgType> messages)
    {
        foreach (var message in messages)
            Listen(message, CheckRed);
    }

    protected void CollectIconsOf(MsgType message) => Listen<Node>(message, flying => UIHelper.Instance.PlayFlyCurrencyAni(flying, Node));
}
