namespace Nimbral;

/// <summary>Which screen shows a product.</summary>
public enum IAPBundleType
{
    None = -1,

    /// <summary>A coin pack in the shop.</summary>
    Pack,
    NoAds,

    /// <summary>Coins and boosters in the shop.</summary>
    Bundle,

    /// <summary>A special offer of the home screen.</summary>
    SBundle,
    GBundle,

    /// <summary>The offer of the lose screen.</summary>
    HardBundle,

    /// <summary>A gold pass.</summary>
    BPBundle,
}
