namespace MokuWorks.Platform;

/// <summary>The unit, the player and the reward that a video is loaded for.</summary>
public sealed record CVRewardVideoAdRequestParams(string adId, string? userID, string rewardName, int rewardAmount, string? mediaExtra);
