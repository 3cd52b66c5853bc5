namespace MokuWorks.Engine;

/// <summary>The current run's log.</summary>
public static class Log
{
    public static void Info(string message) => RunContext.Current.Write(new LogEntry(Severity.Info, message));

    public static void Warn(string message) => RunContext.Current.Write(new LogEntry(Severity.Warning, message));

    /// <summary>Logs an error with the place that logged it, as an exception's entry has its own.</summary>
    public static void Error(string message) =>
        RunContext.Current.Write(new LogEntry(Severity.Error, message, $"{message}\n{new System.Diagnostics.StackTrace(1, true)}".TrimEnd()));

    public static void Error(Exception error) => RunContext.Current.Write(new LogEntry(Severity.Error, error.Message, error.ToString()));
}
