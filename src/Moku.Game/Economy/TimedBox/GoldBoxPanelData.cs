namespace MokuWorks.Economy;

/// <summary>The kind of chest on offer, and the two steps that run when the offer closes, claimed or not.</summary>
public sealed record GoldBoxPanelData(int boxType, Action<int> adCallback, Action closeCallback);
