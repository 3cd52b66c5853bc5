using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>A place for trying rig slots; it does nothing yet.</summary>
public sealed class TestSkeletonSlot : Behaviour;
