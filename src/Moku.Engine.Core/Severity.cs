namespace MokuWorks.Engine;

/// <summary>How serious a log entry is.</summary>
public enum Severity
{
    Info,
    Warning,
    Error,
}
