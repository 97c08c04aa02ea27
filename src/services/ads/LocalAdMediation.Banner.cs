/*
 * Keeps the banners by unit id and hands each call to the LocalBanner concerned. CreateBanner has
 * to come first, since the setters, ShowBanner, HideBanner and DestroyBanner do nothing for an
 * unknown unit. Widths arrive in density units and become a share of the screen's width.
 */
namespace KnurlPilot.Services;

partial class LocalAdMediation
{
    private readonly Dictionary<string, LocalBanner> _banners = [];

    /// <summary>The banners that have been created and not destroyed, by unit id.</summary>
    public IReadOnlyDictionary<string, LocalBanner> Banners => _banners;

    public void CreateBanner(string unitId, Vector2? topLeft = null)
    {
        // A second call for a living unit changes nothing, not even its topLeft.
        if (!_banners.ContainsKey(unitId))
        {
            // The load error goes in as a function, so each refresh sees the state of that moment.
            _banners[unitId] = new LocalBanner(
                presenter, topLeft, () => LoadError, (moment, error) => Report(AdFormat.Banner, moment, unitId, error));
        }
    }

    public void SetBannerExtraParameter(string unitId, string key, string value) =>
        _banners.GetValueOrDefault(unitId)?.ExtraParameters[key] = value;

    public void SetBannerPlacement(string unitId, string placement) => _banners.GetValueOrDefault(unitId)?.Placement = placement;

    public void SetBannerWidth(string unitId, float width) =>
        _banners.GetValueOrDefault(unitId)?.WidthShare = ShareOfScreen(width);

    public void ShowBanner(string unitId) => _banners.GetValueOrDefault(unitId)?.IsShown = true;

    public void HideBanner(string unitId) => _banners.GetValueOrDefault(unitId)?.IsShown = false;

    public void DestroyBanner(string unitId)
    {
        if (_banners.Remove(unitId, out var banner))
        {
            banner.Destroy();
        }
    }

    public float GetAdaptiveBannerHeight(float width)
    {
        var scale = Screen.Size / presenter.DesignSize;
        var fullHeight = presenter.BannerHeight * Math.Min(scale.X, scale.Y) / android.GetDisplayMetrics().Density;
        // FullWidth is -1, which ShareOfScreen would clamp to 0, so it is tested first.
        return width == IAdMediation.FullWidth ? fullHeight : fullHeight * ShareOfScreen(width);
    }

    /// <summary>
    /// At density 3 on a screen 1080 pixels wide, 180 units are 540 pixels, a share of 0.5.
    /// </summary>
    private float ShareOfScreen(float width) => Math.Clamp(width * android.GetDisplayMetrics().Density / Screen.Width, 0, 1);
}
