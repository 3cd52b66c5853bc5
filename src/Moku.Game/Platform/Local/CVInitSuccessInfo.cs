namespace MokuWorks.Platform;

/// <summary>The random identifiers of this installation.</summary>
public sealed record CVInitSuccessInfo(string DeviceID, string InstallID, string SsID, string UserUniqueID);
