namespace MokuWorks.Engine;

/// <summary>What the desktop does for the game.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a web or file address to the system's browser, and tells whether that worked.</summary>
    bool OpenPage(Uri address);
}
