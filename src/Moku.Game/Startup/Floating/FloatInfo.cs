using MokuWorks.Ui;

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

    /// <summary>The gap that a newer toast leaves below an older one that is still being read.</summary>
    const float StackGap = 12;
    const float MakeRoomSeconds = 0.2f;

    /// <summary>Where a toast's lower edge starts its rise.</summary>
    const float Base = 45;

    readonly Label text = new Label(info, new TextStyle(fontSize == 0 ? DefaultFontSize : fontSize, Color.White)).Wide(TextWidth);
    Node? pill;
    float lift;

    /// <summary>The height of the toast's pill, in pixels.</summary>
    public float Height => pill?.Size.Y ?? 0;

    /// <summary>Moves the toast up out of the way of a newer one of the given height, which rises to where it rests.</summary>
    public void MakeRoom(float height)
    {
        if (pill is null)
            return;
        lift += height + StackGap;
        pill.LocalMoveYTo(Height / 2 + lift, MakeRoomSeconds);
    }

    protected override Node Layout()
    {
        var bg = new Box(Styles.Pill with { Fill = Palette.Ink.WithAlpha(0.92f) });
        pill = Kit.Column(text).Padded(new Edges(30, space / 2)).With(bg);
        return new Node("FloatInfo", pill).At(0, Base);
    }

    protected override void OnCreate()
    {
        // Toasts rest on their lower edge, so that stacked ones of any height keep the same gap.
        if (pill is not null)
            pill.LocalY = Height / 2;
        // A sentence stays at the top of its rise until it has been read.
        var reading = Reading.Seconds(text, floatTime) - floatTime;
        this.MoveYTo(floatOffset, floatTime).Eased(Ease.Linear).Then(() => After(reading, Node.Destroy));
    }
}
