namespace MokuWorks.Engine;

/// <summary>The look of a rounded box: a flat fill, a darker lip along the bottom, a highlight, an outline and a soft shadow.</summary>
public sealed record BoxStyle(Color Fill, float Radius = 0)
{
    public Color Shade { get; init; }
    public float ShadeDepth { get; init; }
    public Color Outline { get; init; }
    public float OutlineWidth { get; init; }
    public bool Gloss { get; init; }
    public bool Shadow { get; init; }
}
