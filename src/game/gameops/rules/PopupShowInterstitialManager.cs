namespace Nimbral;

/// <summary>Dims the screen before an interstitial, so that the ad does not take the player by surprise.</summary>
public sealed class PopupShowInterstitialManager : Singleton<PopupShowInterstitialManager>
{
    // The dim stays behind the ad while that comes in, and is gone by the time it closes.
    private const float LingerSeconds = 0.5f;

    private PopupShowInterstitialUI? _popupShowInterstitial;

    /// <summary>Calls back when the screen has dimmed.</summary>
    public void Show(Action? callback)
    {
        var popup = Views.Open<PopupShowInterstitialUI>();
        _popupShowInterstitial = popup;
        popup.onAnimFinish = () =>
        {
            callback?.Invoke();
            Tween.After(popup, LingerSeconds, popup.Release).InRealTime();
            Log.Info("[INTERSTITIAL] Dim bg before interstitial");
        };
        popup.Show();
    }
}
