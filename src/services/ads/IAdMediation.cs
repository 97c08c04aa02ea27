namespace KnurlPilot.Services;

/// <summary>The ad mediation service. Units are known by their ids, and sizes are in density units.</summary>
public interface IAdMediation
{
    /// <summary>Stands for the screen's whole width in <see cref="GetAdaptiveBannerHeight"/>.</summary>
    const float FullWidth = -1;

    event Action Initialized;

    /// <summary>Everything that happens to an ad, always on a later frame than the call that led to it.</summary>
    event Action<AdReport> Reported;

    string SdkKey { set; }

    string UserId { set; }

    bool IsMuted { set; }

    IReadOnlyList<string> TestDeviceIds { set; }

    IReadOnlyList<string> DataProcessingOptions { set; }

    void Initialize();

    void ShowMediationDebugger();

    void Load(AdFormat format, string unitId);

    bool IsReady(AdFormat format, string unitId);

    void Show(AdFormat format, string unitId);

    /// <summary>
    /// Creates a hidden banner with its top left corner there, or else at the bottom centre, and starts to load it.
    /// </summary>
    void CreateBanner(string unitId, Vector2? topLeft = null);

    void SetBannerExtraParameter(string unitId, string key, string value);

    void SetBannerPlacement(string unitId, string placement);

    void SetBannerWidth(string unitId, float width);

    void ShowBanner(string unitId);

    void HideBanner(string unitId);

    void DestroyBanner(string unitId);

    float GetAdaptiveBannerHeight(float width);
}
