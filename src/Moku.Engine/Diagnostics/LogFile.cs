using System.Text;

namespace MokuWorks.Engine;

/// <summary>Copies a run's log to a file in its data folder, keeping one older file so that the size stays capped.</summary>
public sealed class LogFile
{
    public const string Name = "game.log";
    const string OlderName = "game.old.log";
    const int MaxBytes = 1 << 20;

    // At most three bytes a character, so a line never takes more than a small part of the file.
    const int MaxLineChars = 16 << 10;

    readonly App app;

    LogFile(App app) => this.app = app;

    public static void Follow(App app) => app.Logged += new LogFile(app).Write;

    void Write(LogEntry entry)
    {
        try
        {
            var line = $"{app.WallClock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {Shorten(entry.ToString())}\n";
            if (app.Files.Length(Name) + Encoding.UTF8.GetByteCount(line) > MaxBytes)
                app.Files.Move(Name, OlderName);
            app.Files.AppendText(Name, line);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }

    static string Shorten(string text)
    {
        if (text.Length <= MaxLineChars)
            return text;
        var kept = char.IsHighSurrogate(text[MaxLineChars - 1]) ? MaxLineChars - 1 : MaxLineChars;
        return $"{text[..kept]}…({text.Length - kept} more characters)";
    }
}
