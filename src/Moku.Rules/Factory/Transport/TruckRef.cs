namespace MokuWorks.Factory;

/// <summary>One of a line's trucks, by its place from 1.</summary>
public readonly record struct TruckRef(int FactoryId, int LineId, int TruckIndex);
