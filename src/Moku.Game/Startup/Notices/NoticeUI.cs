using MokuWorks.Factory;
using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Startup;

/// <summary>A banner that shows each in-game announcement for a while, out of the way of the line's name banner.</summary>
public sealed class NoticeUI : Behaviour
{
    const float ShowSeconds = 12;
    const float UnrollSeconds = 0.2f;

    /// <summary>As high as the header's progress row, where the notice hangs, under the tasks' rewards.</summary>
    public const float NoticeHeight = 38;

    static readonly Vector2 RolledUp = new(0, 1);

    // One line of the row's height, short of the hand that points at the last task: a sale's notice says it in as many words. The
    // hand that points at the middle task hangs behind it, and would show through a see-through capsule behind the words.
    readonly Label infoText = Kit.Tiny().Sized(440, NoticeHeight);
    readonly Flow noticeObj = Kit.TightRow().Padded(new Edges(12, 0)).With(new Box(Styles.SolidPill));

    protected override Node Layout() => Kit.Stack(500, NoticeHeight, noticeObj.Holding(Kit.Icon(Icons.Entry("notice"), NoticeHeight - 4), infoText));

    /// <summary>Whether a notice is showing, for what makes way for it.</summary>
    public bool IsShowing => noticeObj.Active;

    protected override void OnCreate() => InstanceSlot<NoticeUI>.Instance.Hold(this);

    protected override void OnStart() => Listen<string>(MsgType.NOTICE, Show);

    protected override void OnEnable() => noticeObj.Active = false;

    protected override void OnDisable() => infoText.StopTweens();

    /// <summary>The line's name banner hangs where the notice does, when a line first shows.</summary>
    static bool LineBannerPlays => InstanceSlot<LineInfoTip>.Instance.Value?.IsPlaying == true;

    // A notice that is showing when the banner comes steps aside, and is shown whole again once the banner has gone.
    protected override void OnUpdate()
    {
        if (noticeObj.Active && LineBannerPlays)
        {
            noticeObj.Active = false;
            StopAllRoutines();
            StartRoutine(Showing(infoText.Text));
        }
    }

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
