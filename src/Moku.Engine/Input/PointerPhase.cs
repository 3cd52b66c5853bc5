namespace MokuWorks.Engine;

/// <summary>What the pointer did in this frame.</summary>
public enum PointerPhase
{
    None,
    Began,
    Moved,
    Stationary,
    Ended,
}
