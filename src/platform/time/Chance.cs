namespace KnurlPilot.Platform;

/// <summary>The run's seeded random numbers. Not for secrets.</summary>
public static class Chance
{
    private static readonly RunLocal<Random> Source = new(() => new Random(Engine.Current.Options.Seed));

    /// <summary>From 0 up to, but not including, 1.</summary>
    public static float Value => Source.Value.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => max <= min ? min : Source.Value.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Guid NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Source.Value.NextBytes(bytes);
        bytes[7] = (byte)((bytes[7] & 0x0F) | 0x40);
        bytes[8] = (byte)((bytes[8] & 0x3F) | 0x80);
        return new Guid(bytes);
    }
}
