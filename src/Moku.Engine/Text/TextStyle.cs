namespace MokuWorks.Engine;

/// <summary>The size and colours of a text. The outline's width is how far it reaches beyond the letters.</summary>
public sealed record TextStyle(float Size, Color Color, Color Outline = default, float OutlineWidth = 0);
