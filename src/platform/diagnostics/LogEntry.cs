namespace KnurlPilot.Platform;

/// <summary>How much a line of the log matters.</summary>
public enum LogLevel
{
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Fault = null)
{
    public override string ToString() => $"{Level,-7} {Message}";
}
