using MokuWorks.Framework;

namespace MokuWorks.Tests;

/// <summary>A bare run with the game's templates and content but no scene or models.</summary>
public abstract class BareGameTest() : EngineTest(MokuGame.Options);
