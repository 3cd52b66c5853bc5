namespace MokuWorks.Platform;

/// <summary>The redemption service's answer to an accepted code.</summary>
public sealed record ZelvioCDKeyData(
    string? code,
    long redemption_package_id,
    string? redemption_package_name,
    ZelvioCDKeyToolsData?[]? tools,
    long started_at,
    long expired_at,
    long timestamp);

/// <summary>One item of a redeemed code; its key is the item id in decimal.</summary>
public sealed record ZelvioCDKeyToolsData(string? key, string? name, long count);
