namespace MokuWorks.Engine;

/// <summary>Another process owns the data folder.</summary>
public sealed class FolderInUseException(string folder, Exception cause) : IOException($"Another process is using {folder}.", cause);
