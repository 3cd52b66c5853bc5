using MokuWorks.Economy;

namespace MokuWorks.Startup;

/// <summary>What a box held and, when some of it was exchanged on the way, what the player really got.</summary>
public sealed record OpenBoxPanelData(List<RewardItem> defaultRewards, List<RewardItem>? realRewards);
