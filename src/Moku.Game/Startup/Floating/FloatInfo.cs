namespace MokuWorks.Startup;

/// <summary>A toast.</summary>
public sealed class FloatInfo(string info, int fontSize) : Component
{
    const int DefaultFontSize = 26;
    // Wide enough that a one-sentence hint, such as what unlocks a feature, keeps to one line and leaves no word alone on the next.
    const float TextWidth = 480;
    const float space = 40;
    const float floatOffset = 1.5f;

    // Long enough to be read.
    const float floatTime = 1.3f;

    /// <summary>How fast a player reads a toast; a sentence stays at the top of its rise until it has been read.</summary>
    const float ReadCharactersPerSecond = 6;

    readonly Label text = new Label(info, new TextStyle(fontSize == 0 ? DefaultFontSize : fontSize, Color.White)).Wide(TextWidth);

    protected override Node Layout()
    {
        var bg = new Box(Styles.Pill with { Fill = Palette.Ink.WithAlpha(0.92f) });
        return Kit.Column(text).Padded(new Edges(30, space / 2)).With(bg).At(0, 80);
    }

    protected override void OnCreate()
    {
        var reading = MathF.Max(0, text.PlainText.Length / ReadCharactersPerSecond - floatTime);
        this.MoveYTo(floatOffset, floatTime).Eased(Ease.Linear).Then(() => After(reading, Node.Destroy));
    }
}
