namespace MokuWorks.Ui;

/// <summary>A bubble that sways beside a new entry until it is put away. It starts hidden.</summary>
public sealed class SwayingTip(string text) : Component
{
    const float Sway = 20;

    readonly Node bubble = Kit.Bubble(Kit.Small(text));

    public void Show()
    {
        Active = true;
        bubble.At(0, 0).LocalMoveXTo(Sway, 0.5f).Yoyo();
    }

    public void Hide()
    {
        bubble.StopTweens();
        Active = false;
    }

    protected override Node Layout() => new Node("", bubble).Hidden();
}
