namespace KnurlPilot.Platform;

/// <summary>One web request on its way. It always ends: with an answer, with a fault, or when its time is up.</summary>
public sealed class HttpCall
{
    public const float TimeoutSeconds = 60;

    private readonly CancellationTokenSource _cancellation = new();
    private readonly Tween _timeout;

    internal HttpCall(Func<CancellationToken, Task<(int Status, string Text)>> send)
    {
        _timeout = Tween.After(null, TimeoutSeconds, () => Fail("Request timeout")).InRealTime();
        MainThread.When(Task.Run(() => send(_cancellation.Token)), Receive);
    }

    public bool IsDone { get; private set; }

    /// <summary>0 when no answer came.</summary>
    public int StatusCode { get; private set; }

    public string Text { get; private set; } = "";

    /// <summary>Why the call failed, on the network or with an error status; otherwise null.</summary>
    public string? Error { get; private set; }

    public bool IsNetworkError => IsDone && StatusCode == 0;

    public bool IsHttpError => StatusCode >= 400;

    /// <summary>For a routine to yield.</summary>
    public Wait Completion => Wait.Until(() => IsDone);

    public void Abort() => Fail("Request aborted");

    internal static HttpCall Refused(string reason) => new(_ => throw new HttpRequestException(reason));

    private void Receive(Task<(int Status, string Text)> exchange)
    {
        if (!exchange.IsCompletedSuccessfully)
        {
            Fail(exchange.Exception?.InnerException?.Message ?? "Request timeout");
        }
        else if (!IsDone)
        {
            (StatusCode, Text) = exchange.Result;
            End(IsHttpError ? $"HTTP {StatusCode}" : null);
        }
    }

    private void Fail(string error)
    {
        if (!IsDone)
        {
            End(error);
            _ = _cancellation.CancelAsync();
        }
    }

    private void End(string? error)
    {
        (IsDone, Error) = (true, error);
        _timeout.Kill();
    }
}
