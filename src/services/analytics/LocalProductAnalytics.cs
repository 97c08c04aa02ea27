namespace KnurlPilot.Services;

/// <summary>Product analytics that go no further than a file in the player's folder.</summary>
public sealed class LocalProductAnalytics : IProductAnalytics, IDisposable
{
    public const string FileName = "analytics.jsonl";

    private readonly Journal _journal = new(FileName);

    /// <summary>Hears each event as it is sent, whether or not it is collected.</summary>
    public event Action<string, IReadOnlyList<Parameter>>? EventLogged;

    /// <summary>Turn off before the first frame for a device on which the service never starts.</summary>
    public bool IsAvailable { get; set; } = true;

    public bool IsCollectionEnabled { get; set; }

    public LogLevel LogLevel { get; set; }

    public void CheckAndFixDependencies(Action<bool> onAvailable) => MainThread.Post(() => onAvailable(IsAvailable));

    public void LogEvent(string name, params IReadOnlyList<Parameter> parameters)
    {
        Collect(new("event", name), new("parameters", parameters));
        EventLogged?.Invoke(name, parameters);
    }

    public void SetUserProperty(string name, string value) => Collect(new("userProperty", name), new("value", value));

    public void SetUserId(string userId) => Collect(new Parameter("userId", userId));

    public void Dispose() => _journal.Dispose();

    private void Collect(params Parameter[] fields)
    {
        if (IsCollectionEnabled)
        {
            _journal.Write(fields);
        }
        else if (LogLevel <= LogLevel.Warning)
        {
            Log.Warning($"[Analytics] Collection is off; dropped {fields[0].Name} {fields[0].Value}");
        }
    }
}
