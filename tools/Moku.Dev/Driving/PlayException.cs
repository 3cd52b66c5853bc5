namespace MokuWorks.Dev;

/// <summary>A step could not be played, or the game logged an error.</summary>
public sealed class PlayException(string message) : Exception(message);
