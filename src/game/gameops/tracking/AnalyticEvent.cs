namespace Nimbral;

/// <summary>Event names reserved in the studio's dashboards.</summary>
public static class AnalyticEvent
{
    public const string startLevel = "StartLevel";
    public const string rateAction = "RateAction";
}
