namespace MokuWorks.Economy;

/// <summary>The skin on offer, and what to do once it has been bought.</summary>
public sealed record DiamondBuySkinPanelData(int itemId, Action? onClose = null);
