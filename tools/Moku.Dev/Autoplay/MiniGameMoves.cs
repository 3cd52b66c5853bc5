/*
 * Turns an open mini-game panel into at most one pointer move per call, chosen by the panel's
 * type, and then runs one more frame. A game is played by calling it again and again; only the
 * stroke count is carried between calls.
 */
using MokuWorks.MiniGames;

namespace MokuWorks.Dev;

/// <summary>Plays the four mini-games, a move at a time.</summary>
public sealed class MiniGameMoves(Driver game, Hands hands)
{
    const int JustRight = 3;
    const int StrokeRows = 7;
    const float StrokeGap = 55;

    static readonly Vector2 FirstStrokeStart = new(170, 540);
    static readonly Vector2 Stroke = new(410, 0);
    static readonly Vector2 Conveyor = new(480, 930);

    int strokes;

    public void Play(MiniGamePanel panel)
    {
        switch (panel)
        {
            // With no live feather no case matches, and the call only lets a frame pass.
            case MiniGame1 when Hands.Live<DuckFur>(panel).FirstOrDefault() is { } feather:
                hands.Tap(Hands.PointOf(feather));
                break;
            case MiniGame2:
                hands.Tap(panel.Node.Find("Pump"));
                break;
            case MiniGame3:
                Brush();
                break;
            case MiniGame4:
                Roast(panel);
                break;
        }
        game.Step();
    }

    void Brush()
    {
        // Seven rows start at y 540, 595 and so on to 870; the eighth stroke, with strokes at 7,
        // wraps to 540.
        var start = FirstStrokeStart + new Vector2(0, strokes++ % StrokeRows * StrokeGap);
        game.Drag(start, start + Stroke);
    }

    // One oven at a time, so that no duck burns while another is served.
    void Roast(MiniGamePanel panel)
    {
        var oven = Hands.Live<MiniGame4Box>(panel).First();
        if (oven.isEmpty && Hands.Live<MiniGame4MaterialDuck>(panel).FirstOrDefault() is { } raw)
            game.Drag(Hands.PointOf(raw), Hands.PointOf(oven));
        else if (Hands.Live<MiniGame4Duck>(oven).Any(duck => duck.lv >= JustRight))
            game.Drag(Hands.PointOf(oven), Conveyor);
    }
}
