namespace MokuWorks.Factory;

/// <summary>A line, by its factory and its own id.</summary>
public readonly record struct LineRef(int FactoryId, int LineId);
