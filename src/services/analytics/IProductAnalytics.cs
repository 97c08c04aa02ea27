namespace KnurlPilot.Services;

/// <summary>The product analytics service: what players do, and what kind of player each one is.</summary>
public interface IProductAnalytics
{
    const string ScreenViewEvent = "screen_view";
    const string ScreenNameParameter = "screen_name";
    const string ScreenClassParameter = "screen_class";

    bool IsCollectionEnabled { get; set; }

    /// <summary>The least that the service writes to the game's log about itself.</summary>
    LogLevel LogLevel { get; set; }

    /// <summary>Says, on a later frame, whether the service can run on this device.</summary>
    void CheckAndFixDependencies(Action<bool> onAvailable);

    void LogEvent(string name, params IReadOnlyList<Parameter> parameters);

    void SetUserProperty(string name, string value);

    void SetUserId(string userId);
}
