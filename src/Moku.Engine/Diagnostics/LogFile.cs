namespace MokuWorks.Engine;

/// <summary>Copies a run's log to a file in its data folder, keeping one older file so that the size stays capped.</summary>
public sealed class LogFile
{
    public const string Name = "game.log";
    const string OlderName = "game.old.log";
    const int MaxBytes = 1 << 20;

    readonly App app;

    LogFile(App app) => this.app = app;

    public static void Follow(App app) => app.Logged += new LogFile(app).Write;

    void Write(LogEntry entry)
    {
        try
        {
            if (app.Files.Length(Name) > MaxBytes)
                app.Files.Move(Name, OlderName);
            app.Files.AppendText(Name, $"{app.WallClock.GetLocalNow():yyyy-MM-dd HH:mm:ss} {entry}\n");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // A full disk must not stop the game, and there is nowhere left to report it.
        }
    }
}
