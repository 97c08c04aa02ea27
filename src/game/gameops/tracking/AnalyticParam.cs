/*
 * Holds the parameter keys as compile-time constants, so code in another assembly keeps an old
 * value until it is rebuilt.
 */
namespace Nimbral;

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
