namespace MokuWorks.Platform;

/// <summary>The identifiers that the platform services hand back once they have started; null until then.</summary>
// The game's own name, misspelling included: keep it.
public readonly record struct SDKInitSucessInfo(string? DeviceID, string? InstallID, string? SsID, string? UserUniqueID);
