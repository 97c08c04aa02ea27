/*
 * Keeps the banner's id, padding and adaptive flag, and tells the derived class when they change.
 * RefreshBannerConfigs stores the new values before it calls OnBannerConfigsChanged, so an
 * override already reads the new ones. The override decides when to raise the public event.
 */
namespace Korvane.GameOps;

/// <summary>The banner settings that every ad manager keeps, with or without a banner to apply them to.</summary>
public abstract class BannerOwner(bool enablePaddingBanner, bool usingAdaptiveBanner, string bannerAdId)
{
    public event Action? OnBannerDidUpdateConfigs;

    public string BannerAdId { get; private set; } = bannerAdId;

    public string BannerPlacementId { get; set; } = "";

    public bool IsPaddingBannerSupported => true;

    public bool IsUsingAdaptiveBanner { get; private set; } = usingAdaptiveBanner;

    public int PaddingBannerX { get; private set; }

    public int PaddingBannerY { get; private set; }

    public Vector2 BannerPositionInPixels { get; protected set; }

    protected bool IsPaddingEnabled => enablePaddingBanner;

    /// <summary>An empty id keeps the current one.</summary>
    public void RefreshBannerConfigs(string bannerAdId, int paddingX, int paddingY, bool useAdaptiveBanner)
    {
        var next = (string.IsNullOrEmpty(bannerAdId) ? BannerAdId : bannerAdId, paddingX, paddingY, useAdaptiveBanner);
        // Compared as a whole, so repeating the current settings, or an empty id with the same
        // numbers, does not disturb a running banner.
        if (next != (BannerAdId, PaddingBannerX, PaddingBannerY, IsUsingAdaptiveBanner))
        {
            (BannerAdId, PaddingBannerX, PaddingBannerY, IsUsingAdaptiveBanner) = next;
            OnBannerConfigsChanged();
        }
    }

    protected abstract void OnBannerConfigsChanged();

    /// <summary>
    /// Derived classes cannot invoke an event declared here, so they raise it through this method.
    /// </summary>
    protected void RaiseBannerDidUpdateConfigs() => OnBannerDidUpdateConfigs?.Invoke();
}
