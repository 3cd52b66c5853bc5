using MokuWorks.Ui;

namespace MokuWorks.Progression;

/// <summary>Darkens its box, except for a hole.</summary>
public sealed class GuideMask : Graphic
{
    const float Radius = 22;
    const float Margin = 8;

    /// <summary>In the node's own pixels.</summary>
    public Rect Hole { get; set; }

    protected override void Draw(Painter painter)
    {
        var opening = Hole.Grown(Margin);
        painter.ClipOut(opening, Radius);
        painter.Fill(Node.Rect, 0, Color.Black.WithAlpha(0.62f));
        painter.Unclip();
        painter.Outline(opening, Radius, 5, Palette.GoldText);
    }
}
