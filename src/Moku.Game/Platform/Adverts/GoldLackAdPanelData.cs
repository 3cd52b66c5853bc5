namespace MokuWorks.Platform;

/// <summary>The currency that ran short and how much of it a video would pay.</summary>
public sealed record GoldLackAdPanelData(CurrencyType currencyType, int count);
