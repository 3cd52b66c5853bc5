namespace MokuWorks.Desktop;

/// <summary>The system's message box, for a player who started the game from an icon and sees no terminal.</summary>
internal static unsafe class ErrorBox
{
    /// <summary>Waits until the player has closed it; does nothing where no box can be shown, with no display or no SDL.</summary>
    public static void Show(string reason)
    {
        try
        {
            SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, "Moku Works", Sentence(reason), null);
        }
        catch (DllNotFoundException)
        {
        }
    }

    /// <summary>The terminal's line, which follows the program's name, as a sentence of its own.</summary>
    public static string Sentence(string reason) => reason switch
    {
        "" => "",
        _ when reason.EndsWith('.') => char.ToUpperInvariant(reason[0]) + reason[1..],
        _ => char.ToUpperInvariant(reason[0]) + reason[1..] + ".",
    };
}
