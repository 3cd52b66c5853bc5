/*
 * Wraps each message in an entry of its severity and hands it to the current app, looked up at
 * each call.
 */
namespace MokuWorks.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => App.Current.Write(new LogEntry(Severity.Info, message));

    public static void Warn(string message) => App.Current.Write(new LogEntry(Severity.Warning, message));

    public static void Error(string message) => App.Current.Write(new LogEntry(Severity.Error, message));

    /// <summary>
    /// Keeps the exception's full text beside its short message.
    /// </summary>
    public static void Error(Exception error) => App.Current.Write(new LogEntry(Severity.Error, error.Message, error.ToString()));
}
