using MokuWorks.Framework;
using MokuWorks.Hud;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>A banner that shows each in-game announcement for a while, out of the way of the line's name banner.</summary>
/// <param name="clearOf">What stands on the wall at times, such as a merchant's checklist; the notice hangs beneath it meanwhile.</param>
public sealed class NoticeUI(Node? clearOf = null) : Behaviour
{
    const float ShowSeconds = 12;
    const float UnrollSeconds = 0.2f;

    static readonly Vector2 RolledUp = new(0, 1);

    /// <summary>How far the wall scrolls, in pixels, before the notice that hangs on it is gone, short of the tasks over the wall.</summary>
    const float FadeDistance = 50;

    /// <summary>The room between the notice and what it hangs beneath.</summary>
    const float ClearGap = 6;

    // Narrow enough to pass between the product box and the leader's fire button, which stand at its height.
    readonly Label infoText = Kit.Tiny().Sized(300, 50);
    readonly Flow noticeObj = Kit.TightRow().Padded(new Edges(12, 0)).With(new Box(Styles.Pill));

    protected override Node Layout() => Kit.Stack(380, 50, noticeObj.Holding(Kit.Icon(Icons.Entry("notice"), 44), infoText));

    protected override void OnStart() => Listen<string>(MsgType.NOTICE, Show);

    protected override void OnEnable() => noticeObj.Active = false;

    protected override void OnDisable() => infoText.StopTweens();

    /// <summary>The line's name banner hangs where the notice does, when a line first shows.</summary>
    static bool LineBannerPlays => InstanceSlot<LineInfoTip>.Instance.Value?.IsPlaying == true;

    // A notice that is showing when the banner comes steps aside, and is shown whole again once the banner has gone. It hangs on
    // the wall, which holds no sign: it scrolls with the wall rather than lie over the cards and the yard beneath it.
    protected override void OnUpdate()
    {
        if (noticeObj.Active && LineBannerPlays)
        {
            noticeObj.Active = false;
            StopAllRoutines();
            StartRoutine(Showing(infoText.Text));
        }

        var descent = Camera.Main?.Node.Get<CameraController>() is { top: not null } view ? view.Descent * Screen.PixelsPerUnit : 0;
        noticeObj.Node.LocalY = descent - Drop();
        noticeObj.Node.Alpha = Math.Clamp(1 - descent / FadeDistance, 0, 1);
    }

    // How far the notice hangs lower, in pixels, to keep off what stands on the wall where it would hang.
    float Drop() => clearOf is { IsRunning: true } other ? Math.Max(0, Node.ScreenRect.Max.Y - other.ScreenRect.Min.Y + ClearGap) : 0;

    void Show(string text)
    {
        AudioManager.Instance.PlaySkillSound();
        StopAllRoutines();
        StartRoutine(Showing(text));
    }

    IEnumerable<Wait> Showing(string text)
    {
        yield return Wait.Until(() => !LineBannerPlays);
        infoText.Text = text;
        if (!noticeObj.Active)
            infoText.Node.Scale = RolledUp;
        noticeObj.Active = true;
        infoText.ScaleTo(1, UnrollSeconds);

        yield return Wait.Seconds(ShowSeconds);
        yield return infoText.ScaleTo(RolledUp, UnrollSeconds);
        noticeObj.Active = false;
    }
}
