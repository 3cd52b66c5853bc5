namespace MokuWorks.Engine;

/// <summary>One line of the log, with the stack when it tells of an error.</summary>
public readonly record struct LogEntry(Severity Severity, string Message, string? Stack = null)
{
    public override string ToString() => $"{Severity}: {Stack ?? Message}";
}
