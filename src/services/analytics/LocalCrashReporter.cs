/*
 * Once Start has subscribed to the log, each entry that carries an exception becomes one journal
 * line with the app version, the last user id set and the exception's full text.
 */
namespace KnurlPilot.Services;

/// <summary>Keeps the game's faults in a file in the player's folder.</summary>
public sealed class LocalCrashReporter : ICrashReporter, IDisposable
{
    public const string FileName = "crashes.jsonl";

    private readonly Journal _journal = new(FileName);
    private string _userId = "";

    public void Start() => Log.Written += Report;

    public void SetUserId(string userId) => _userId = userId;

    public void Dispose() => _journal.Dispose();

    private void Report(LogEntry entry)
    {
        if (entry.Fault is { } fault)
        {
            _journal.Write(new("version", App.Version), new("userId", _userId), new("fault", fault.ToString()));
        }
    }
}
