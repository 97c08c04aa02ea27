/// <summary>A remote setting, in whichever type the reader needs.</summary>
public interface IConfigValue
{
    bool BooleanValue { get; }

    double DoubleValue { get; }

    long LongValue { get; }

    string? StringValue { get; }
}
