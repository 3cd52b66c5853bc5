using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>A place for trying stories; it does nothing yet.</summary>
public sealed class TestStory : Behaviour;
