namespace KnurlPilot.Services;

/// <summary>The service that collects the game's faults.</summary>
public interface ICrashReporter
{
    /// <summary>Reports every exception that is logged from now on.</summary>
    void Start();

    void SetUserId(string userId);
}
