namespace MokuWorks.Economy;

/// <summary>The estimated sales of all lines, and {factory id, line id, earnings} for each.</summary>
public sealed record OfflineBoxSellData(int value, List<int[]> data);
