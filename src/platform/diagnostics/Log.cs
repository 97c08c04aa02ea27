/*
 * Each public method wraps its message in a LogEntry for Write, which appends a line stamped with
 * the clock's time to the file and then calls the listeners, on the caller's thread. The listener
 * from the engine's options comes first, and those added through Written follow it.
 */
namespace KnurlPilot.Platform;

/// <summary>The run's log, kept in game.log in the player's folder.</summary>
public static class Log
{
    private static readonly RunLocal<BoundedFile> File = new(() => new BoundedFile(DataFolder.PathOf("game.log")));
    private static readonly RunLocal<Action<LogEntry>?> Listeners = new(() => Engine.Current.Options.LogListener);

    public static event Action<LogEntry> Written
    {
        add => Listeners.Value += value;
        remove => Listeners.Value -= value;
    }

    public static void Info(string message) => Write(new LogEntry(LogLevel.Info, message));

    public static void Warning(string message) => Write(new LogEntry(LogLevel.Warning, message));

    public static void Error(string message) => Write(new LogEntry(LogLevel.Error, message));

    /// <summary>
    /// The message is the fault's whole text, and listeners also get the exception itself.
    /// </summary>
    public static void Exception(Exception fault) => Write(new LogEntry(LogLevel.Error, fault.ToString(), fault));

    private static void Write(LogEntry entry)
    {
        File.Value.AppendLine($"{Clock.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}");
        Listeners.Value?.Invoke(entry);
    }
}
