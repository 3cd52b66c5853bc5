using MokuWorks.Startup;

namespace MokuWorks.MiniGames;

/// <summary>A feather that flies off when it is pressed. It counts once until it is reset.</summary>
public sealed class DuckFur(MiniGame1 game) : PointerTarget
{
    const float QuillToMiddle = 38;
    const float FlightLength = 200;
    const float FlightSeconds = 0.4f;
    const float FadeSeconds = 0.3f;
    const float Slack = 12;

    Vector2 restPosition;

    Vector2 Up => VectorMath.Direction(Node.Rotation + 90);

    /// <summary>Sticks the feather in by its quill.</summary>
    public DuckFur Rooted(Vector2 quill, float degrees)
    {
        Node.Rotation = degrees;
        restPosition = quill + Up * QuillToMiddle;
        return this.At(restPosition);
    }

    public void Reset()
    {
        this.StopTweens();
        this.At(restPosition).Faded(1).Enabled = true;
    }

    protected override Node Layout() => new Image(MiniGamePanel.Art + "game1/feather");

    protected override void OnCreate()
    {
        // The upright box around a leaning feather would take the presses meant for its neighbours.
        HitMargin = Slack;
        HitFilter = point => Node.Rect.Grown(Slack).Contains(Node.ToLocal(Node.ScreenToWorld(point)));
        Pressed += OnClickBtn;
    }

    void OnClickBtn()
    {
        Enabled = false;
        AudioManager.Instance.PlayBubbling();
        this.FadeTo(0, FadeSeconds).Eased(Ease.InQuad);
        this.LocalMoveTo(restPosition + Up * FlightLength, FlightSeconds).Eased(Ease.OutSine).Then(() =>
        {
            Active = false;
            game.AddCount();
        });
    }
}
