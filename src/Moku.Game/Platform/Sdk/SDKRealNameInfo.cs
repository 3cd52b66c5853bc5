namespace MokuWorks.Platform;

/// <summary>The answer of the device's real-name query.</summary>
public sealed record SDKRealNameInfo(bool isRealName, bool isAdult);
