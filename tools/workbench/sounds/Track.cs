using System.Text;

namespace KnurlPilot.Workbench;

/// <summary>A mono recording that voices are laid onto; in a loop, whatever rings past the end sounds at the start.</summary>
internal sealed class Track(int sampleRate, double seconds, bool loops = false)
{
    private const double FadeOutShare = 0.25;

    private readonly float[] _samples = new float[(int)Math.Round(seconds * sampleRate)];

    public Track Add(double at, Voice voice, double level = 1)
    {
        var start = (int)Math.Round(at * sampleRate);
        var samples = voice(sampleRate);
        var count = loops ? samples.Length : Math.Min(samples.Length, _samples.Length - start);
        for (var i = 0; i < count; i++)
        {
            _samples[(start + i) % _samples.Length] += (float)(samples[i] * level);
        }

        return this;
    }

    /// <summary>Plays space-separated notes one after another, <paramref name="gap"/> seconds apart.</summary>
    public Track Run(double at, double gap, string notes, Func<string, Voice> instrument, double level = 1)
    {
        foreach (var (index, note) in notes.Split(' ').Index())
        {
            Add(at + index * gap, instrument(note), level);
        }

        return this;
    }

    /// <summary>Puts everything added so far in a room that rings for <paramref name="ring"/> seconds.</summary>
    public Track InRoom(double ring, float wet)
    {
        var room = new Reverb(sampleRate, ring);
        if (loops)
        {
            // One unheard pass, so that the first bar opens in the echo of the last.
            Array.ForEach(_samples, sample => room.Next(sample));
        }

        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] += room.Next(_samples[i]) * wet;
        }

        return this;
    }

    /// <summary>Fades a one-off sound into silence and sets the loudest sample, in decibels of full scale.</summary>
    public Track Master(double peakDecibels)
    {
        var fade = loops ? 0 : (int)(_samples.Length * FadeOutShare);
        for (var i = 0; i < fade; i++)
        {
            _samples[^(i + 1)] *= (float)i / fade;
        }

        var gain = (float)Math.Pow(10, peakDecibels / 20) / _samples.Max(Math.Abs);
        for (var i = 0; i < _samples.Length; i++)
        {
            _samples[i] *= gain;
        }

        return this;
    }

    /// <summary>Writes the track as a 16-bit PCM WAV file.</summary>
    public void Save(string path)
    {
        const short pcm = 1, channels = 1, bytesPerSample = 2;
        const int formatSize = 16, headerSize = 36;
        var dataSize = _samples.Length * bytesPerSample;

        using var file = new BinaryWriter(File.Create(path), Encoding.ASCII);
        file.Write("RIFF"u8);
        file.Write(headerSize + dataSize);
        file.Write("WAVEfmt "u8);
        file.Write(formatSize);
        file.Write(pcm);
        file.Write(channels);
        file.Write(sampleRate);
        file.Write(sampleRate * bytesPerSample);
        file.Write(bytesPerSample);
        file.Write((short)(bytesPerSample * 8));
        file.Write("data"u8);
        file.Write(dataSize);
        foreach (var sample in _samples)
        {
            file.Write(checked((short)MathF.Round(sample * short.MaxValue)));
        }
    }
}
