using MokuWorks.Startup;
using MokuWorks.Ui;

namespace MokuWorks.Hud;

/// <summary>A board that fades in behind the counters and tasks as the wall scrolls away, so that the line does not clutter them.</summary>
public sealed class HeaderBackdrop : Component
{
    /// <summary>How far the view travels, in units, before the board is solid.</summary>
    const float FadeDistance = 1;

    readonly Box board = new Box(Styles.Flat(Tone.Wood, 36)).Hidden();

    protected override Node Layout() => new("", board.Fill(new Edges(-8, -40, -8, 0)).With(new PointerTarget()));

    protected override void OnUpdate()
    {
        var descent = Camera.Main?.Node.Get<CameraController>()?.Descent ?? 0;
        var opacity = Math.Clamp(descent / FadeDistance, 0, 1);
        board.Faded(opacity).Active = opacity > 0;
    }
}
