namespace MokuWorks.Activities;

/// <summary>An activity's entry on the HUD: it opens a panel, shows a red dot, and collects the icons that fly to it.</summary>
public abstract class ActivityButton(string icon, string text, string panel) : Behaviour
{
    const float jumpCd = 2;
    const float JumpHeight = 14;

    protected EntryButton Entry { get; } = Kit.Entry(Icons.Entry(icon), text);

    public bool ShowsRedDot => Entry.RedDot.Active;

    /// <summary>Whether something waits for the player behind the button.</summary>
    protected abstract bool HasNews { get; }

    /// <summary>Whether the icon hops now and then to catch the eye.</summary>
    protected virtual bool Jumps => false;

    public void CheckRed() => Entry.RedDot.Active = HasNews;

    protected override Node Layout() => Entry.OnClick(Open);

    protected override void OnEnable()
    {
        CheckRed();
        if (Jumps)
            Every(jumpCd, Jump);
    }

    protected virtual void Open()
    {
        UIManager.Instance.ShowUI(panel);
        CheckRed();
    }

    protected void CheckRedOn(params ReadOnlySpan<MsgType> messages)
    {
        foreach (var message in messages)
            Listen(message, CheckRed);
    }

    protected void CollectIconsOf(MsgType message) => Listen<Node>(message, flying => UIHelper.Instance.PlayFlyCurrencyAni(flying, Node));

    void Jump()
    {
        var (picture, rest) = (Entry.Icon, Entry.Icon.Node.LocalY);
        picture.LocalMoveYTo(rest + JumpHeight, 0.18f).Then(() => picture.LocalMoveYTo(rest, 0.3f).Eased(Ease.OutBack));
    }
}
