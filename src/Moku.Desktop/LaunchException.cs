namespace MokuWorks.Desktop;

/// <summary>
/// A reason why the game cannot run here, as one line for the terminal. Unless it is about the command line, which only someone at
/// a terminal writes, it goes to a message box as well.
/// </summary>
internal sealed class LaunchException(string message, bool aboutCommandLine = false) : Exception(message)
{
    public bool AboutCommandLine { get; } = aboutCommandLine;
}
