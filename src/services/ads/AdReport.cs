namespace KnurlPilot.Services;

/// <summary>One thing that happened to an ad unit.</summary>
public sealed record AdReport(AdFormat Format, AdMoment Moment, string UnitId)
{
    /// <summary>Null when there is no ad to tell of, as after a failed load.</summary>
    public AdInfo? Info { get; init; }

    public string Error { get; init; } = "";

    public (string Label, int Amount) Reward { get; init; }
}

/// <summary>Who served an ad and what it earns, in US dollars.</summary>
public sealed record AdInfo(string NetworkName, string FormatName, string Placement, double Revenue, string RevenuePrecision);

/// <summary>The shapes that ads come in.</summary>
public enum AdFormat
{
    Banner,
    Interstitial,
    Rewarded,
    MediumRectangle,
    AppOpen,
}

/// <summary>The moments in the life of an ad.</summary>
public enum AdMoment
{
    Loaded,
    LoadFailed,
    Displayed,
    DisplayFailed,
    Clicked,

    /// <summary>A full-screen ad has played to its end; a rewarded one has earned its reward, whenever that is reported.</summary>
    Ended,
    RevenuePaid,
    RewardReceived,
    Hidden,
}
