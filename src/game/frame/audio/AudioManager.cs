/*
 * Looks up sound ids in the audio configuration and plays their clips through separate sources for
 * one-shot effects, rate-limited effects and music. OnCreate loads the configuration, then
 * restores the saved switches through Init, which also registers the ids that are limited.
 * PlayRegularSound handles those ids and passes others on to PlaySound, and both take their clip
 * from one shared cache. Setting a switch also saves it, and the music switch acts on the music
 * source at once.
 */
namespace Nimbral;

/// <summary>Plays the sound effects and the music, and keeps the player's switches for sound, music and vibration.</summary>
public sealed class AudioManager : SingletonMono<AudioManager>
{
    public const string KEY_SOUND = "SOUND";
    public const string KEY_MUSIC = "MUSIC";
    public const string KEY_VIBRATE = "VIBRATE";

    private const string TapSoundId = "ClickButton";
    private const float RegularSoundGap = 0.05f;
    /// <summary>
    /// Absorbs float rounding: a gap measured as 0.049995 becomes 0.050005 and passes, while 0.04
    /// is still refused.
    /// </summary>
    private const float TimeSlack = 1e-5f;

    private readonly AudioSource[] _regularSoundAudioSources = [new(), new()];
    private readonly AudioSource[] _soundAudioSource = [new()];
    private readonly AudioSource _musicAudioSource = new();
    /// <summary>
    /// Holds null for an id without a clip, so a failed search is not repeated either.
    /// </summary>
    private readonly Dictionary<string, AudioClip?> _audioClipCaches = [];
    private readonly Dictionary<string, AudioSource> _regularAudioSources = [];
    private readonly Dictionary<string, float> _regularAudioLastTimePlay = [];
    private ScriptableAudioConfig _audioConfig = null!;
    private bool _isEnableSound = true;
    private bool _isEnableMusic = true;
    private bool _isEnableVibrate = true;
    private string? _currentMusicId;
    private List<string> _regularAudioIds = [];

    /// <summary>Hears the id of every sound effect that is played.</summary>
    public event Action<string>? SoundPlayed;

    public bool IsEnableSound
    {
        get => _isEnableSound;
        set => SaveDataHelper.Set(KEY_SOUND, _isEnableSound = value);
    }

    public bool IsEnableMusic
    {
        get => _isEnableMusic;
        set
        {
            SaveDataHelper.Set(KEY_MUSIC, _isEnableMusic = value);
            // Pausing alone would not keep the music silent, because PlayBackgroundMusic calls
            // Play whatever the switch says. The mute makes a track that starts while the switch
            // is off unheard.
            _musicAudioSource.Mute = !value;
            if (value)
            {
                _musicAudioSource.Play();
            }
            else
            {
                _musicAudioSource.Pause();
            }
        }
    }

    /// <summary>
    /// Nothing here vibrates; HapticManager reads this before it passes a strength to the device.
    /// </summary>
    public bool IsEnableVibrate
    {
        get => _isEnableVibrate;
        set => SaveDataHelper.Set(KEY_VIBRATE, _isEnableVibrate = value);
    }

    public string? CurrentMusicId => _currentMusicId;

    public bool IsMusicAudible => _musicAudioSource is { IsPlaying: true, Mute: false };

    /// <summary>Restores the sound and music switches, and names the sounds that may repeat only so often.</summary>
    public void Init(List<string> regularAudioIds)
    {
        _regularAudioIds = regularAudioIds;
        // Goes through the properties rather than the fields, so that the music source is muted
        // and paused to match. The loaded values are also written back to the save.
        IsEnableSound = Load(KEY_SOUND, true);
        IsEnableMusic = Load(KEY_MUSIC, true);
        foreach (var (index, audioId) in _regularAudioIds.Index())
        {
            // Ids share the two sources in turn: of three ids, the first and third get source 0
            // and the second gets source 1.
            _regularAudioSources[audioId] = _regularSoundAudioSources[index % _regularSoundAudioSources.Length];
            // Zero counts as a play at the moment of scene load, so a call in the first 0.05
            // seconds is dropped.
            _regularAudioLastTimePlay[audioId] = 0;
        }
    }

    public void PlaySound(TypeSound sound) => PlaySound(sound.ToString());

    /// <summary>
    /// The layer is an index into _soundAudioSource, which has one entry, so 0 is the only valid
    /// value. With sound off or no clip for the id, nothing plays and SoundPlayed is not raised.
    /// </summary>
    public void PlaySound(string? audioId, float volume = 1, int layer = 0)
    {
        if (_isEnableSound && findAudioClipById(audioId) is { } clip)
        {
            _soundAudioSource[layer].PlayOneShot(clip, volume);
            SoundPlayed?.Invoke(audioId!);
        }
    }

    public void PlaySfxTapButton() => PlaySound(TapSoundId);

    public void PlayRegularSound(string? audioId, float volume)
    {
        // The null test must come first, since a dictionary lookup with a null key throws. Ids
        // that Init did not register play with no minimum gap.
        if (audioId is null || !_regularAudioSources.TryGetValue(audioId, out var source))
        {
            PlaySound(audioId, volume);
        }
        else if (_isEnableSound && findAudioClipById(audioId) is { } clip
            && Time.SinceSceneLoad - _regularAudioLastTimePlay[audioId] + TimeSlack >= RegularSoundGap)
        {
            _regularAudioLastTimePlay[audioId] = Time.SinceSceneLoad;
            if (source.Clip != clip)
            {
                (source.Clip, source.Volume) = (clip, volume);
            }

            source.PlayOneShot(clip, volume);
            SoundPlayed?.Invoke(audioId);
        }
    }

    /// <summary>While the music is switched off, it plays unheard.</summary>
    public void PlayBackgroundMusic(string audioId)
    {
        _currentMusicId = audioId;
        _musicAudioSource.Clip = findAudioClipById(audioId);
        _musicAudioSource.Loop = true;
        _musicAudioSource.Play();
    }

    public void StopBackgroundMusic()
    {
        _currentMusicId = null;
        _musicAudioSource.Stop();
    }

    public void PauseMusicBg() => _musicAudioSource.Pause();

    public void ResumeMusicBg() => _musicAudioSource.Resume();

    public void ToggleSfx() => IsEnableSound = !IsEnableSound;

    public void ToggleMusic() => IsEnableMusic = !IsEnableMusic;

    public void ToggleVibrate() => IsEnableVibrate = !IsEnableVibrate;

    public void Save(string key, int value) => SaveDataHelper.Set(key, value);

    public bool Load(string key, bool defaultValue) => SaveDataHelper.Get(key, defaultValue);

    protected override Node Build() =>
        new Node("Sources").Holding(_regularSoundAudioSources.Concat(_soundAudioSource).Select(Node.Of))
            .Holding(Node.Of(_musicAudioSource));

    protected override void OnCreate()
    {
        base.OnCreate();
        // Must come before any sound is requested, because findAudioClipById reads this field.
        _audioConfig = ScriptableAudioConfig.Load();
        // The empty list restores the switches without limiting any sound; a later Init with ids
        // adds the limits.
        Init([]);
        _isEnableVibrate = Load(KEY_VIBRATE, true);
    }

    private AudioClip? findAudioClipById(string? audioId)
    {
        if (audioId is null)
        {
            return null;
        }

        if (!_audioClipCaches.TryGetValue(audioId, out var clip))
        {
            // If two entries share an id, the first one wins. The match is exact, including case.
            _audioClipCaches[audioId] = clip = _audioConfig.AudioData.FirstOrDefault(data => data.AudioId == audioId)?.AudioClip;
        }

        return clip;
    }

    /// <summary>How many plays of one sound overlap.</summary>
    public sealed record AudioPlayedTime(string AudioId, int SimultaneousPlayCount);
}
