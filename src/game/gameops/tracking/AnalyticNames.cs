namespace Nimbral;

/// <summary>Event names reserved in the studio's dashboards.</summary>
public static class AnalyticEvent
{
    public const string startLevel = "StartLevel";
    public const string rateAction = "RateAction";
}

/// <summary>Parameter names reserved in the studio's dashboards.</summary>
public static class AnalyticParam
{
    public const string count = "count";
    public const string id = "id";
    public const string level = "level";
    public const string money = "money";
    public const string name = "name";
    public const string time = "time";
    public const string value = "value";
}

/// <summary>User property names reserved in the studio's dashboards.</summary>
public static class UserProperties
{
    public const string playTime = "PlayTime";
    public const string gameVersion = "AppVersion";
    public const string lastTimeLogin = "LastTimeLogin";
}
