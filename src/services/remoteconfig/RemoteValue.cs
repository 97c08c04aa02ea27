using System.Globalization;

namespace KnurlPilot.Services;

/// <summary>A remote setting, kept as text. Text that does not convert reads as false or 0.</summary>
public readonly record struct RemoteValue(string StringValue)
{
    public bool BooleanValue => StringValue.Trim().ToLowerInvariant() is "true" or "1" or "yes" or "on";

    public double DoubleValue => double.TryParse(StringValue, CultureInfo.InvariantCulture, out var value) ? value : 0;

    public long LongValue => long.TryParse(StringValue, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
