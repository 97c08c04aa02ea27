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

    public void SetVersionText() => _versionText.Text = $"Version: {App.Version}-{RuntimeConfig.AppVersionCode}";

    public void OnClosePressed() => Press(onClosePressed);

    public void OnSoundPressed() => Press(onSoundPressed);

    public void OnMusicPressed() => Press(onMusicPressed);

    public void OnVibrationPressed() => Press(onVibrationPressed);

    public void OnQuitPressed() => Press(onQuiPressed);

    public void OnTutorialPressed() => Press(onTutorialPresesd);

    public void OnLeaderboardPressed() => Press(onLeaderboardPressed);

    public void OnMorePressed() => Press(onMorePressed);

    public void OnRetryPressed() => Press(onRetryPressed);

    public void OnPrivacyPressed() => onPrivacyPressed?.Invoke();

    public void OnHomeButtonPressed() => onHomePressed?.Invoke();

    protected override void OnBack()
    {
        if (UIManager.Instance.IsActiveOnTop(this))
        {
            OnClosePressed();
        }
    }

    private static void Press(Action? callback)
    {
        AudioManager.Instance.PlaySfxTapButton();
        callback?.Invoke();
    }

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
