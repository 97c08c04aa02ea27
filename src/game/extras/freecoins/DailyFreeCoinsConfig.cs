namespace Nimbral;

/// <summary>The daily offer of free coins.</summary>
public sealed class DailyFreeCoinsConfig
{
    /// <summary>The coins before the multiplier.</summary>
    public int CoinCount { get; init; }

    public List<float>? LuckyMultipliers { get; init; }

    public string RemainDescription { get; init; } = "";

    /// <summary>Shown once the last offer has been used.</summary>
    public string RemainLastDescription { get; init; } = "";
}
