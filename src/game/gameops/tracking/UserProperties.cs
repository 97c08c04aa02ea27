namespace Nimbral;

/// <summary>User property names reserved in the studio's dashboards.</summary>
public static class UserProperties
{
    public const string playTime = "PlayTime";
    public const string gameVersion = "AppVersion";
    public const string lastTimeLogin = "LastTimeLogin";
}
