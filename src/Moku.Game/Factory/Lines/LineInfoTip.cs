using MokuWorks.Framework;
using MokuWorks.Ui;

namespace MokuWorks.Factory;

/// <summary>The banner that names a line and shows what it makes, stays a moment, and floats away. It lets taps through.</summary>
public sealed class LineInfoTip : Component
{
    const float borderScaleYTime = 0.5f;
    const float textScaleTime = 0.5f;
    const float lightSpeed = 0.5f;
    const float showTime = 2;
    // The line's tasks and its progress hang just above the wall, and are read while the banner goes: the name and the picture
    // rise no further than the wall as they fade.
    const float yOffset = 24;
    const float textMoveYTime = 1;

    static readonly Vector2 Closed = new(1, 0);
    static readonly Vector2 TextHome = new(0, 5);
    static readonly Vector2 IconHome = new(0, -116);

    readonly Node view = new Node().Hidden();
    readonly Image icon = Kit.Icon(null, 100);
    readonly Label lineNameText = Kit.Title();
    readonly LightRotate lightImg = new(lightSpeed, Icons.RaysTurn) { Enabled = false };
    readonly Node border = new();
    readonly Node iconBorder = new Box(Styles.Card(Tone.Paper, 99)).Sized(136, 136);

    public static LineInfoTip Instance => InstanceSlot<LineInfoTip>.Instance.Required;

    /// <summary>Whether the banner is on screen, from its opening to the end of its floating away.</summary>
    public bool IsPlaying => view.Active;

    /// <summary>Plays the banner for a line; 0 means the one on screen.</summary>
    public void Play(int lineId = 0)
    {
        Stop();
        lineId = lineId == 0 ? FactoryInterface.Instance.CurLineId : lineId;
        lineNameText.At(TextHome).Faded(1).Scaled(0).Text = LineTable.Instance[lineId].Name;
        iconBorder.At(IconHome).Faded(1).Scaled(0);
        icon.Show(LineProduct.FinalPictureOf(lineId));
        border.Scale = Closed;
        view.Active = true;
        StartRoutine(Perform());
    }

    protected override Node Layout()
    {
        border.Add(Kit.Icon(Icons.Rays, 380).With(lightImg).At(IconHome), new Image("Texture/UI/ribbon"));
        return new Node("", view.Add(border, iconBorder.Add(icon.At(0, 4)), lineNameText));
    }

    protected override void OnCreate() => InstanceSlot<LineInfoTip>.Instance.Hold(this);

    protected override void OnDisable() => Stop();

    protected override void OnUpdate()
    {
        if (view.Active && App.Current.Keyboard.WasPressed(Key.D))
            Play();
    }

    IEnumerable<Wait> Perform()
    {
        yield return border.ScaleTo(1, borderScaleYTime).Eased(Ease.OutBack);
        lightImg.Enabled = true;
        yield return lineNameText.ScaleTo(1, textScaleTime).Eased(Ease.OutBack);
        yield return iconBorder.ScaleTo(1, textScaleTime).Eased(Ease.OutBack);
        yield return Wait.Seconds(showTime);

        lightImg.Enabled = false;
        border.ScaleTo(Closed, borderScaleYTime);
        lineNameText.FadeTo(0, textMoveYTime);
        lineNameText.LocalMoveYTo(TextHome.Y + yOffset, textMoveYTime);
        iconBorder.FadeTo(0, textMoveYTime);
        yield return iconBorder.LocalMoveYTo(IconHome.Y + yOffset, textMoveYTime);
        view.Active = false;
    }

    void Stop()
    {
        StopAllRoutines();
        border.StopTweens();
        lineNameText.StopTweens();
        iconBorder.StopTweens();
        lightImg.Enabled = view.Active = false;
    }
}
