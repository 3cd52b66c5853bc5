using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>A place for camera experiments; it does nothing yet.</summary>
public sealed class TestCamera : Behaviour;
