namespace MokuWorks.Economy;

/// <summary>A found egg's text and reward, and what to do once it has been claimed.</summary>
public sealed record SurpriseRewardPanelData(string info, SurpriseRewardType type, int goldCount, int diamondCount, Action? closeCb = null);
