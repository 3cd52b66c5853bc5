namespace MokuWorks.Scene;

/// <summary>The way in which a Moku faces, and looks for products.</summary>
public enum MokuDrawLineDirection
{
    Right,
    Left,
}
