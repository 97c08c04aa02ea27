/*
 * Plays the tap sound and keeps the sound and vibration switches in the preferences. Both
 * properties go through Switch, which saves a changed value and then raises the matching event.
 * OnCreate loads the stored values, and from then on the sound event keeps the volume in step.
 */
namespace LumoID;

/// <summary>Plays the login module's tap sound, and keeps its switches for sound and vibration.</summary>
public sealed class LoginAudioManager : SingletonMono<LoginAudioManager>
{
    public const string KEY_SFX = "SFX";
    public const string KEY_VIBRATE = "VIBRATE";

    private readonly AudioSource _audioSource = new();
    private readonly AudioClip _sfxTapButton = AudioClip.Load("audio/ClickButton.wav");
    private bool _isSfxOn;
    private bool _isVibrate;

    public event Action<bool>? OnSfxChanged;

    public event Action<bool>? OnVibrateChanged;

    public bool IsSfxOn
    {
        get => _isSfxOn;
        set => Switch(ref _isSfxOn, value, KEY_SFX, OnSfxChanged);
    }

    public bool IsVibrateOn
    {
        get => _isVibrate;
        set => Switch(ref _isVibrate, value, KEY_VIBRATE, OnVibrateChanged);
    }

    public void LoadSoundSettings()
    {
        OnSfxChanged += _ => ApplyVolume();
        // A missing entry reads as 1, so sound and vibration start switched on.
        IsSfxOn = Prefs.GetInt(KEY_SFX, 1) > 0;
        IsVibrateOn = Prefs.GetInt(KEY_VIBRATE, 1) > 0;
        // Needed when sound is stored as off: the field is already false, so Switch raises no
        // event and the volume would stay unset.
        ApplyVolume();
    }

    public void ToggleSfx() => IsSfxOn = !IsSfxOn;

    public void ToggleVibrate() => IsVibrateOn = !IsVibrateOn;

    public void PlaySfxTapButton() => _audioSource.PlayOneShot(_sfxTapButton);

    protected override Node Build() => Node.Of(_audioSource);

    protected override void OnCreate()
    {
        base.OnCreate();
        LoadSoundSettings();
    }

    private static void Switch(ref bool current, bool value, string key, Action<bool>? changed)
    {
        if (current != value)
        {
            // The field changes before the event is raised, because ApplyVolume reads the field
            // and not the event's argument.
            SaveDataHelper.Set(key, current = value);
            changed?.Invoke(value);
        }
    }

    private void ApplyVolume() => _audioSource.Volume = _isSfxOn ? 1 : 0;
}
