/// <summary>Remote settings for game code that must not depend on the hub: every key reads as unset.</summary>
public static class FirebaseUtils
{
    public static ConfigValue GetRemoteConfigValue(string key) => default;

    /// <summary>A setting that has no value.</summary>
    public readonly record struct ConfigValue(bool BooleanValue, double DoubleValue, long LongValue, string? StringValue);
}
