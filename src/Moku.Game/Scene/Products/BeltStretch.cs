namespace MokuWorks.Scene;

/// <summary>The stretches of a line that a thing rides in turn: the line's belt, the box station's belt as an item, then as a box, then sealed.</summary>
public enum BeltStretch
{
    Line,
    ToPacking,
    Boxed,
    Sealed,
}
