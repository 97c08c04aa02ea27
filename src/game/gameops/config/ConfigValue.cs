using System.Globalization;

namespace Korvane.GameOps;

/// <summary>One value of the app-config text. Each getter throws when the text is not of its type.</summary>
public readonly record struct ConfigValue(string StringValue)
{
    public bool BooleanValue => bool.Parse(StringValue);

    public double DoubleValue => double.Parse(StringValue, CultureInfo.InvariantCulture);

    public long LongValue => long.Parse(StringValue, CultureInfo.InvariantCulture);

    public int IntValue => int.Parse(StringValue, CultureInfo.InvariantCulture);
}
