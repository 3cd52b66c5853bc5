namespace MokuWorks.Economy;

/// <summary>The box being opened, and what to do once it has been claimed.</summary>
public sealed record LineGiftPanelParams(Action onReceive, int lineId, int dropPos, int dropItemType);
