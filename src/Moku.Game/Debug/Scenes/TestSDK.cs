using MokuWorks.Framework;

namespace MokuWorks.Debugging;

/// <summary>A place for trying the publisher's services; it does nothing yet.</summary>
public sealed class TestSDK : Behaviour;
