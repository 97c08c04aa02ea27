namespace KnurlPilot.Platform;

/// <summary>One playing of a clip: the game's thread sets its switches, and the audio device's thread moves it on.</summary>
internal sealed class Playback(AudioSource source, AudioClip clip, float volume, bool isOneShot)
{
    // A sudden change of level is heard as a click, so every change is spread over about this long.
    private const float FadeSeconds = 0.02f;

    private double _position;
    private float _gain = source.Gain * volume;

    public AudioSource Source => source;

    public bool IsOneShot => isOneShot;

    public bool IsPaused { get; set; }

    public bool IsStopped { get; set; }

    public double Seconds => _position / clip.SampleRate;

    /// <summary>It will never be heard again.</summary>
    public bool IsOver => _position >= clip.Samples.Length || (IsStopped && _gain == 0);

    private bool Loops => !isOneShot && source.Loop;

    public void AddTo(Span<float> output)
    {
        var samples = clip.Samples;
        var step = (double)clip.SampleRate / AudioMixer.SampleRate;
        var isHeld = IsPaused || IsStopped;
        var target = isHeld ? 0 : source.Gain * volume;
        const float fadeStep = 1 / (FadeSeconds * AudioMixer.SampleRate);
        for (var i = 0; i < output.Length && _position < samples.Length && !(isHeld && _gain == 0); i++)
        {
            _gain = Math.Clamp(target, _gain - fadeStep, _gain + fadeStep);
            var index = (int)_position;
            var next = index + 1 < samples.Length ? samples[index + 1] : Loops ? samples[0] : 0;
            output[i] += float.Lerp(samples[index], next, (float)(_position - index)) * _gain / short.MaxValue;
            Advance(step, samples.Length);
        }
    }

    /// <summary>Moves on unheard.</summary>
    public void Skip(double seconds) => Advance(seconds * clip.SampleRate, clip.Samples.Length);

    private void Advance(double samples, int length)
    {
        _position += samples;
        if (_position >= length && Loops)
        {
            _position %= length;
        }
    }
}
