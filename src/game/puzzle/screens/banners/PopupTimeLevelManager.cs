namespace Nimbral;

/// <summary>Announces a timed level, and then that it is a hard one too, if it is.</summary>
public sealed class PopupTimeLevelManager : Singleton<PopupTimeLevelManager>
{
    private PopupTimeLevelUI? _popupTimeLevel;

    public void Show()
    {
        _popupTimeLevel = Views.Open<PopupTimeLevelUI>();
        _popupTimeLevel.onAnimFinish = () =>
        {
            Log.Info("[TIME LEVEL] Finish showing time level");
            Tween.After(_popupTimeLevel, LevelBannerUI.LingerSeconds, HandOver).InRealTime();
        };
        _popupTimeLevel.Show();
    }

    private void HandOver()
    {
        _popupTimeLevel?.Release();
        if (GameCore.Instance.CurrentLevelDifficulty == LevelDifficulty.TimeHard)
        {
            PopupHardLevelManager.Instance.Show();
        }
    }
}
