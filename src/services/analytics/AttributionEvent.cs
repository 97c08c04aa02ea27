namespace KnurlPilot.Services;

/// <summary>Something a player did, known to the attribution service by its token alone.</summary>
public sealed record AttributionEvent(string Token)
{
    public (double Amount, string Currency)? Revenue { get; init; }

    public string TransactionId { get; init; } = "";

    public IReadOnlyList<Parameter> CallbackParameters { get; init; } = [];
}
