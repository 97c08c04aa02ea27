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
