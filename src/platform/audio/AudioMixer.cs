namespace KnurlPilot.Platform;

/// <summary>Adds up all that a run plays into one mono signal, which an audio device pulls from its own thread.</summary>
public sealed class AudioMixer
{
    public const int SampleRate = 44100;

    private const int MostOneShots = 32;

    /// <summary>Up to this level the signal passes unchanged; above it, it is bent so that it never reaches full scale.</summary>
    private const float Knee = 0.7f;
    private const float Ceiling = 0.98f;

    private static readonly RunLocal<AudioMixer> Run = new(() => new AudioMixer());

    private readonly Lock _lock = new();
    private readonly List<Playback> _playbacks = [];

    private AudioMixer()
    {
    }

    /// <summary>A clip was started, whether or not anyone can hear it.</summary>
    public event Action<AudioClip>? Played;

    public static AudioMixer Current => Run.Value;

    /// <summary>Set by a host whose device calls <see cref="Mix"/>. Without one, the mixer keeps nothing.</summary>
    public bool HasDevice { get; set; }

    /// <summary>Fills the buffer with the next samples. Safe to call from any thread.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var playback in _playbacks)
            {
                playback.AddTo(output);
            }

            _playbacks.RemoveAll(static playback => playback.IsOver);
        }

        foreach (ref var sample in output)
        {
            sample = Limit(sample);
        }
    }

    internal Playback Start(AudioSource source, AudioClip clip, float volume, bool isOneShot)
    {
        var playback = new Playback(source, clip, volume, isOneShot);
        if (HasDevice)
        {
            lock (_lock)
            {
                _playbacks.Add(playback);
                if (_playbacks.Count(static other => other.IsOneShot) > MostOneShots)
                {
                    _playbacks.RemoveAt(_playbacks.FindIndex(static other => other.IsOneShot));
                }
            }
        }

        Played?.Invoke(clip);
        return playback;
    }

    internal void StopAll(AudioSource source)
    {
        lock (_lock)
        {
            foreach (var playback in _playbacks)
            {
                playback.IsStopped |= playback.Source == source;
            }
        }
    }

    private static float Limit(float sample)
    {
        const float room = Ceiling - Knee;
        var excess = MathF.Abs(sample) - Knee;
        return excess <= 0 ? sample : MathF.CopySign(Knee + (room * MathF.Tanh(excess / room)), sample);
    }
}
