namespace KnurlPilot.Platform;

/// <summary>Plays its own clip, which can loop and pause, and any number of one-shots over it.</summary>
public sealed class AudioSource : Component
{
    private Playback? _playback;

    /// <summary>What <see cref="Play"/> plays. Another clip stops the one before it.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
            {
                field = value;
                StopClip();
            }
        }
    }

    /// <summary>From 0 to 1; applies to the one-shots too.</summary>
    public float Volume { get; set; } = 1;

    public bool Loop { get; set; }

    /// <summary>A muted source plays on unheard.</summary>
    public bool Mute { get; set; }

    /// <summary>The source's own clip is running: started, and not paused, stopped or at its end.</summary>
    public bool IsPlaying => _playback is { IsPaused: false, IsOver: false };

    /// <summary>How many seconds into its own clip the source is.</summary>
    public double Position => _playback?.Seconds ?? 0;

    internal float Gain => Mute ? 0 : Math.Clamp(Volume, 0, 1);

    /// <summary>Plays the clip from its start, or from where it was paused.</summary>
    public void Play()
    {
        if (_playback is { IsPaused: true, IsOver: false })
        {
            Resume();
        }
        else if (Clip is not null)
        {
            StopClip();
            _playback = AudioMixer.Current.Start(this, Clip, volume: 1, isOneShot: false);
        }
    }

    /// <summary>Plays a clip once, over whatever is playing already.</summary>
    public void PlayOneShot(AudioClip clip, float volume = 1) => AudioMixer.Current.Start(this, clip, volume, isOneShot: true);

    public void Pause() => _playback?.IsPaused = true;

    public void Resume() => _playback?.IsPaused = false;

    /// <summary>Ends the clip and every one-shot of this source.</summary>
    public void Stop()
    {
        StopClip();
        AudioMixer.Current.StopAll(this);
    }

    protected override void OnUpdate()
    {
        if (IsPlaying && !AudioMixer.Current.HasDevice)
        {
            _playback!.Skip(Time.UnscaledDelta);
        }
    }

    protected override void OnDisable() => Stop();

    private void StopClip()
    {
        _playback?.IsStopped = true;
        _playback = null;
    }
}
