using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>A place for trying line jumps; it does nothing yet.</summary>
public sealed class TestLineSkip : Behaviour;
