namespace KnurlPilot.Services;

/// <summary>Attribution that goes no further than a file in the player's folder.</summary>
public sealed class LocalAttribution : IAttribution, IDisposable
{
    public const string FileName = "attribution.jsonl";

    private readonly Journal _journal = new(FileName);

    /// <summary>The network that the install is put down to; empty for an install that cannot be placed.</summary>
    public string Network { get; set; } = "Organic";

    public TrackingAuthorization TrackingAuthorization { get; private set; }

    // A desktop has no such prompt, and nothing leaves the machine.
    public void RequestTrackingAuthorization(Action<TrackingAuthorization> onAnswer) =>
        MainThread.Post(() => onAnswer(TrackingAuthorization = TrackingAuthorization.Authorized));

    public Component CreateComponent() => new SessionWatch(_journal);

    public void Start(AttributionConfig config)
    {
        if (!config.SuppressesLog)
        {
            Log.Info($"[Attribution] Started in {config.Environment}");
        }

        _journal.Write(new("session", "started"), new("environment", config.Environment));
        MainThread.Post(() => config.OnAttributionChanged?.Invoke(new Attribution(Network)));
    }

    public void TrackEvent(AttributionEvent attributionEvent)
    {
        List<Parameter> fields = [new("event", attributionEvent.Token), new("parameters", attributionEvent.CallbackParameters)];
        if (attributionEvent.Revenue is var (amount, currency))
        {
            fields.AddRange(
                new("revenue", amount), new("currency", currency), new("transactionId", attributionEvent.TransactionId));
        }

        _journal.Write(fields);
    }

    public void TrackAdRevenue(AdRevenue revenue) => _journal.Write(
        new("adRevenue", revenue.Amount),
        new("currency", revenue.Currency),
        new("source", revenue.Source),
        new("network", revenue.Network),
        new("unit", revenue.Unit),
        new("placement", revenue.Placement));

    public void Dispose() => _journal.Dispose();

    /// <summary>Notes when the game goes to the background and comes back.</summary>
    private sealed class SessionWatch(Journal journal) : Component
    {
        protected override void OnPause(bool paused) => journal.Write(new Parameter("session", paused ? "paused" : "resumed"));
    }
}
