/*
 * Opens the banner and, once its animation reports its end, keeps it up for LingerSeconds of real
 * time before releasing it.
 */
namespace Nimbral;

/// <summary>Announces a hard level.</summary>
public sealed class PopupHardLevelManager : Singleton<PopupHardLevelManager>
{
    private PopupHardLevelUI? _popupHardLevel;

    public void Show()
    {
        _popupHardLevel = Views.Open<PopupHardLevelUI>();
        // Set before Show, so that the end of the animation finds its handler.
        _popupHardLevel.onAnimFinish = () =>
        {
            Log.Info("[HARD LEVEL] Finish showing hard level");
            Tween.After(_popupHardLevel, LevelBannerUI.LingerSeconds, _popupHardLevel.Release).InRealTime();
        };
        _popupHardLevel.Show();
    }
}
