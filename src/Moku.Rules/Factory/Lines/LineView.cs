namespace MokuWorks.Factory;

/// <summary>The line in view: its factory, and its place among the factory's lines from 1.</summary>
public readonly record struct LineView(int FactoryId, int Position);
