/*
 * Paints a node's box from back to front: shadow, shade, fill, gloss, outline. Draw cuts the box
 * to its filled part first, and the later steps work from that area. Setters call Changed, which
 * raises Version, so a kept drawing of the old look is not copied again.
 */
namespace MokuWorks.Engine;

/// <summary>Fills the node's box with a rounded shape.</summary>
public sealed class Box(BoxStyle style) : Graphic
{
    const float ShadowDrop = 7;
    const float GlossHeight = 6;

    public Box(Color fill, float radius = 0) : this(new BoxStyle(fill, radius)) { }

    public BoxStyle Style
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    } = style;

    /// <summary>To the right or upwards.</summary>
    public FillDirection FillDirection
    {
        get;
        set
        {
            field = value;
            Changed();
        }
    }

    /// <summary>The share of the box that is covered, from 0 to 1.</summary>
    public float FillAmount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Changed();
        }
    } = 1;

    public override Rect Bounds => Node.Rect.Grown(ShadowDrop);

    /// <summary>
    /// Holds only while whatever Draw reads from this graphic raises Version on change; a new
    /// property that skips Changed would leave a stale picture.
    /// </summary>
    internal override bool KeepsTrack => true;

    protected internal override void Draw(Painter painter)
    {
        if (FillAmount == 0)
            return;

        var look = Style;
        var area = FillDirection.Part(Node.Rect, FillAmount).Grown(-look.OutlineWidth / 2);

        // The shadow and the shade show only along the bottom, so the rest of them is not drawn.
        var foot = area.Inset(new Edges(0, Math.Max(0, area.Height - 2 * look.Radius - look.ShadeDepth), 0, 0));
        if (look.Shadow)
            painter.Fill(foot.Grown(2).Moved(new Vector2(0, -ShadowDrop)), look.Radius, look.Outline.WithAlpha(0.18f) * Color);
        if (look.ShadeDepth > 0)
            painter.Fill(foot, look.Radius, look.Shade * Color);
        // Stops ShadeDepth above the bottom, so the shade painted just before stays visible there
        // as the lip.
        painter.Fill(area.Inset(new Edges(0, 0, 0, look.ShadeDepth)), look.Radius, look.Fill * Color);
        if (look.Gloss)
            DrawGloss(painter, area);
        if (look.OutlineWidth > 0)
            painter.Outline(area, look.Radius, look.OutlineWidth, look.Outline * Color);
    }

    void DrawGloss(Painter painter, Rect area)
    {
        var inset = Math.Min(Style.Radius, area.Height / 2) * 0.7f + 2;
        var thickness = Math.Min(GlossHeight, area.Height / 6);
        var corner = new Vector2(area.Min.X + inset, area.Max.Y - Style.OutlineWidth / 2 - thickness * 1.7f);
        // At most 32% of the width, and clear of both corners: width 200 with inset 16 gives
        // min(64, 168) = 64. On a narrow box this falls to the thickness or below, even negative,
        // and no gloss is drawn.
        var length = Math.Min(area.Width * 0.32f, area.Width - 2 * inset);
        if (length > thickness)
            painter.Fill(new Rect(corner, corner + new Vector2(length, thickness)), thickness, Color.WithAlpha(0.5f * Color.A));
    }
}
