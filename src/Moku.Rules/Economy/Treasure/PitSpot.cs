namespace MokuWorks.Economy;

/// <summary>A treasure pit of a line, by its spot from 1.</summary>
public readonly record struct PitSpot(int LineId, int Spot);
