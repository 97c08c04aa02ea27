/*
 * Opens the settings popup, sets its switches from the audio manager's state and connects its
 * buttons.
 */
namespace Nimbral;

/// <summary>Opens the settings popup, over the home screen or a level.</summary>
public sealed class SettingManager : SingletonMono<SettingManager>
{
    private SettingUI? _settingUI;

    public SettingUI? SettingUI => _settingUI;

    public void ShowUI()
    {
        var view = _settingUI = Views.Open<SettingUI>();
        var audio = AudioManager.Instance;
        view.RefreshSound();
        view.RefreshMusic();
        view.RefreshVibration();
        view.onClosePressed = () => view.Close(ResumeLevelClock);
        // Combined delegates run in order, so the toggle comes first and the refresh then reads
        // the new state. The other way round, the switch would show the old one.
        view.onVibrationPressed = (Action)audio.ToggleVibrate + view.RefreshVibration;
        view.onMusicPressed = (Action)audio.ToggleMusic + view.RefreshMusic;
        view.onSoundPressed = (Action)audio.ToggleSfx + view.RefreshSound;
        view.onPrivacyPressed = () => ButtonPress.Answer(OpenPrivacyURL);
        view.Show();
    }

    public void OpenPrivacyURL() => PrivacyPage.Open();

    private static void ResumeLevelClock()
    {
        // The same popup opens over the home screen, where no level is being played whose clock
        // should go on.
        if (!MainMenuManager.Instance.IsInMainMenu)
        {
            LevelClock.Resume();
        }
    }
}
