namespace Korvane.GameOps;

/// <summary>How a wait for a full-screen ad ended.</summary>
public enum PollFullscreenAdErrorCode
{
    Success,
    NotRequested,
    Failed,
    Timeout,
}
