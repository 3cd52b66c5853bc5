namespace MokuWorks.Engine;

/// <summary>What a tween changes. A tween that begins stops the older ones that change the same thing on the same node.</summary>
[Flags]
public enum TweenProperty
{
    None = 0,
    X = 1,
    Y = 2,
    Position = X | Y,
    Scale = 4,
    Rotation = 8,
    Alpha = 16,
    Color = 32,
    Fill = 64,
    All = ~0,
}
