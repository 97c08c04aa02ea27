namespace Korvane.GameOps;

/// <summary>The kinds of full-screen slot.</summary>
public enum VideoAdType
{
    InterNormal,
    InterColdStart,
    InterSoftLaunch,
    InterAdBreak,
    RewardedAd,
}

/// <summary>Where a full-screen slot stands between two ads.</summary>
public enum FullscreenAdState
{
    Null,
    Loading,
    LoadFailed,
    Loaded,
    Used,
}

/// <summary>How a wait for a full-screen ad ended.</summary>
public enum PollFullscreenAdErrorCode
{
    Success,
    NotRequested,
    Failed,
    Timeout,
}
