namespace Nimbral;

/// <summary>The saved state of one special offer. Moments are Unix seconds.</summary>
public sealed class SBundleOfferData
{
    public string BundleId { get; set; } = "";

    public SBundleType Type { get; set; }

    /// <summary>Zero for a loop offer that waits for its turn.</summary>
    public long Start { get; set; }

    public long End { get; set; }

    public int Quantity { get; set; }

    /// <summary>The first level at which the home screen offers it.</summary>
    public int Level { get; set; }

    /// <summary>The purchases that a loop offer asks for; zero is for players who have never bought anything.</summary>
    public int Spending { get; set; }

    /// <summary>The seconds between this loop offer's end and the next one.</summary>
    public int Wait { get; set; }
}

/// <summary>What limits a special offer.</summary>
public enum SBundleType
{
    /// <summary>On sale between two moments, once.</summary>
    Time,

    /// <summary>On sale until it has been bought so many times.</summary>
    Quantity,

    /// <summary>On sale for a day, taking turns with the others of its kind.</summary>
    Loop,
}
