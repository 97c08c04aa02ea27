/*
 * Shows the sound, music and vibration switches and passes presses to the callbacks that its
 * opener sets. A press does not move a switch by itself: the callback changes the setting, and a
 * Refresh method then copies the audio manager's state to the switch. Show fills in only the
 * version, so the opener has to call the three Refresh methods as well.
 */
namespace Nimbral;

/// <summary>The settings popup's view: three switches, the way to the privacy page and the version.</summary>
public sealed partial class SettingUI : PopupUI
{
    private SwitchUI _musicSwitchUI = null!;
    private SwitchUI _soundSwitchUI = null!;
    private SwitchUI _vibrationSwitchUI = null!;
    private Label _versionText = null!;

    public Action? onMusicPressed { get; set; }

    public Action? onSoundPressed { get; set; }

    public Action? onQuiPressed { get; set; }

    public Action? onTutorialPresesd { get; set; }

    public Action? onRetryPressed { get; set; }

    public Action? onClosePressed { get; set; }

    public Action? onLeaderboardPressed { get; set; }

    public Action? onMorePressed { get; set; }

    public Action? onVibrationPressed { get; set; }

    public Action? onHomePressed { get; set; }

    public Action? onPrivacyPressed { get; set; }

    public override void Show()
    {
        base.Show();
        SetVersionText();
    }

    public void RefreshSound() => Set(_soundSwitchUI, AudioManager.Instance.IsEnableSound);

    public void RefreshMusic() => Set(_musicSwitchUI, AudioManager.Instance.IsEnableMusic);

    public void RefreshVibration() => Set(_vibrationSwitchUI, AudioManager.Instance.IsEnableVibrate);

    /// <summary>
    /// Version 1.2.0 with code 34 would read "Version: 1.2.0-34".
    /// </summary>
    public void SetVersionText() => _versionText.Text = $"Version: {App.Version}-{RuntimeConfig.AppVersionCode}";

    public void OnClosePressed() => ButtonPress.Answer(onClosePressed);

    public void OnSoundPressed() => ButtonPress.Answer(onSoundPressed);

    public void OnMusicPressed() => ButtonPress.Answer(onMusicPressed);

    public void OnVibrationPressed() => ButtonPress.Answer(onVibrationPressed);

    public void OnQuitPressed() => ButtonPress.Answer(onQuiPressed);

    public void OnTutorialPressed() => ButtonPress.Answer(onTutorialPresesd);

    public void OnLeaderboardPressed() => ButtonPress.Answer(onLeaderboardPressed);

    public void OnMorePressed() => ButtonPress.Answer(onMorePressed);

    public void OnRetryPressed() => ButtonPress.Answer(onRetryPressed);

    /// <summary>
    /// Invoked directly because SettingManager's callback already goes through ButtonPress.Answer;
    /// wrapping it here too would answer one press twice.
    /// </summary>
    public void OnPrivacyPressed() => onPrivacyPressed?.Invoke();

    public void OnHomeButtonPressed() => onHomePressed?.Invoke();

    /// <summary>
    /// Going back takes the same path as the close button, so the opener's close callback runs as
    /// well. While something else lies on top, the popup stays open.
    /// </summary>
    protected override void OnBack()
    {
        if (UIManager.Instance.IsActiveOnTop(this))
        {
            OnClosePressed();
        }
    }

    /// <summary>
    /// Sets the state outright instead of flipping it, so repeated refreshes cannot put the switch
    /// out of step with the setting.
    /// </summary>
    private static void Set(SwitchUI toggle, bool isOn)
    {
        if (isOn)
        {
            toggle.SetOn();
        }
        else
        {
            toggle.SetOff();
        }
    }
}
