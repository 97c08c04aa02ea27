namespace Nimbral;

/// <summary>One row of the product table: something that the shop can sell, with its payout and hints for its card.</summary>
public sealed class IAPBundle
{
    public const string GoldPassName = "GOLD PASS";
    public const string UltimateGoldPassName = "ULTIMATE GOLD PASS";

    private static readonly string[] ValueTags = ["300", "320", "330", "350"];
    private static readonly string[] IconNames = ["i1", "i2", "i3", "i4", "i5", "i6"];

    public string BundleId { get; init; } = "";

    /// <summary>A row without one is not registered with the store and gets no offer record.</summary>
    public string? StoreBundleId { get; init; }

    public string BundleName { get; init; } = "";

    public bool IsSelling { get; init; }

    public IAPType Type { get; init; }

    public IAPBundleType BundleType { get; init; }

    public Dictionary<string, string> Layout { get; init; } = [];

    /// <summary>Shown on cards as it stands.</summary>
    public string Price { get; init; } = "";

    public string? Currency { get; init; }

    public List<Item> Payout { get; init; } = [];

    public List<string>? ChildBundles { get; init; }

    public Dictionary<string, string>? SpecialOfferData { get; init; }

    /// <summary>The tag picture that a value tag such as "320" stands for, or -1.</summary>
    public static int TagIndex(string? tag) => Array.IndexOf(ValueTags, tag);

    /// <summary>The picture that a name such as "i2" stands for among so many; any other name means the first.</summary>
    public static int IconIndex(string name, int pictures = 3) => Math.Max(0, Array.IndexOf(IconNames, name, 0, pictures));
}
