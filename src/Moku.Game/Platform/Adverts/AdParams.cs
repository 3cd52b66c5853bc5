namespace MokuWorks.Platform;

/// <summary>A feature's request for a rewarded video: what it pays and where it was offered.</summary>
public sealed record AdParams
{
    public const string RewardVideoType = "激励视频";

    public string rewardName { get; init; } = "";
    public int rewardAmount { get; init; }
    public string? mediaExtra { get; init; }

    /// <summary>Runs once with the reward's name and amount, after the video was watched to its end and closed.</summary>
    public Action<string, int>? OnReward { get; init; }

    public string ad_position { get; init; } = "";
    public string ad_position_type { get; init; } = "";
}
