namespace MokuWorks.Desktop;

/// <summary>A reason why the game cannot run here, as one line for the terminal.</summary>
internal sealed class LaunchException(string message) : Exception(message);
