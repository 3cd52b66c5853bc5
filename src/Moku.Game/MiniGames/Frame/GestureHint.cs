using MokuWorks.Ui;

namespace MokuWorks.MiniGames;

/// <summary>A hand that keeps showing a tap where it stands or, given a stroke in pixels, a drag. It starts hidden.</summary>
public sealed class GestureHint(Vector2 stroke = default) : Component
{
    const float PressScale = 0.8f;
    const float PressSeconds = 0.25f;
    const float StrokeSeconds = 0.9f;

    readonly Sprite hand = new(Icons.Hand);

    public Vector2 Stroke { get; set; } = stroke;

    protected override Node Layout() => new Node("", hand).Hidden();

    protected override void OnEnable() => StartRoutine(Demonstrate());

    protected override void OnDisable() => hand.StopTweens();

    IEnumerable<Wait> Demonstrate()
    {
        while (true)
        {
            yield return hand.At(0, 0).ScaleTo(PressScale, PressSeconds);
            if (Stroke != Vector2.Zero)
                yield return hand.LocalMoveTo(Stroke, StrokeSeconds).Eased(Ease.InOutSine);
            yield return hand.ScaleTo(1, PressSeconds);
        }
    }
}
