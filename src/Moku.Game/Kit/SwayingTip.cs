using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Startup;

namespace MokuWorks.Ui;

/// <summary>A bubble that sways beside a new entry until it is put away. It starts hidden.</summary>
public sealed class SwayingTip(string text) : Component
{
    const float Sway = 20;

    /// <summary>How far, in units, the view may stand below the line's top rest: the wall under the tasks, over which a raised bubble
    /// hangs, scrolls up with the line and brings the stations' cards beneath it.</summary>
    const float RestSlack = 0.05f;

    readonly Node bubble = Kit.Bubble(Kit.Small(text));
    float? lowestFoot;

    /// <summary>
    /// Stands the bubble beside its entry, toward the middle of the screen and level with it, but with its foot no lower than
    /// <paramref name="foot"/> pixels from the top of the screen, and above the bubbles of the entries under its own. So wherever the
    /// entry comes in its column, the bubble keeps to the band that the HUD leaves free there.
    /// </summary>
    public SwayingTip Beside(float foot)
    {
        lowestFoot = foot;
        return this.At(0, 0);
    }

    public void Show()
    {
        Active = true;
        Place();
        bubble.At(0, 0).LocalMoveXTo(Sway, 0.5f).Yoyo();
    }

    public void Hide()
    {
        bubble.StopTweens();
        Active = false;
    }

    protected override Node Layout() => new Node("", bubble).Hidden();

    // The entry moves when others come and go above it, or the column shrinks to hold them. Raised up over the wall, the bubble
    // steps aside while the line's name banner plays there, and while the view is down the line, where the wall has gone up.
    protected override void OnUpdate()
    {
        Place();
        if (lowestFoot is not null)
            bubble.Active = InstanceSlot<LineInfoTip>.Instance.Value?.IsPlaying != true && IsAtTopRest;
    }

    static bool IsAtTopRest => Camera.Main?.Node.Get<CameraController>() is not { top: not null } view || view.Descent <= RestSlack;

    void Place()
    {
        if (lowestFoot is not { } foot || Node.Parent is not { } entry || entry.Width <= 0)
            return;

        var area = entry.ScreenRect;
        var scale = area.Width / entry.Width;
        Node.Scale = new Vector2(1 / scale);

        var size = bubble.Size;
        var onLeft = area.Center.X < Screen.Width / 2f;
        var x = onLeft ? area.Max.X + Kit.TightGap + size.X / 2 : area.Min.X - Kit.TightGap - Sway - size.X / 2;

        // Raised over an entry on the right, toward which it sways, it sways down as well as sideways, so that it still points at it.
        var highest = Screen.Height - foot + size.Y / 2 + TipsUnder(entry).Sum(other => other.bubble.Height + Kit.TightGap);
        var drop = onLeft ? 0 : Math.Clamp((highest - area.Center.Y) / (area.Center.X - x), 0, 1);
        var y = Math.Max(area.Center.Y, highest + Sway * drop);
        Node.Position = Screen.ToUi(new Vector2(x, y));
        bubble.LocalY = -bubble.LocalX * drop;
    }

    /// <summary>The bubbles shown by the entries that stand under this one in its column.</summary>
    static IEnumerable<SwayingTip> TipsUnder(Node entry) =>
        entry.Parent is not { } column
            ? []
            : column.Children.Where(other => other.SiblingIndex > entry.SiblingIndex && other.Active)
                .SelectMany(other => other.Children)
                .Select(child => child.Get<SwayingTip>())
                .OfType<SwayingTip>()
                .Where(tip => tip is { Active: true, lowestFoot: not null });
}
