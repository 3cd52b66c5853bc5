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

    protected override Node Layout()
    {
        var text = new Label(info, new TextStyle(fontSize == 0 ? DefaultFontSize : fontSize, Color.White)).Wide(TextWidth);
        var bg = new Box(Styles.Pill with { Fill = Palette.Ink.WithAlpha(0.92f) });
        return Kit.Column(text).Padded(new Edges(30, space / 2)).With(bg).At(0, 80);
    }

    protected override void OnCreate() => this.MoveYTo(floatOffset, floatTime).Eased(Ease.Linear).Then(Node.Destroy);
}
