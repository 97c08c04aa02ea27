namespace KnurlPilot.Workbench;

/// <summary>A warm room: parallel echoes that lose their treble as they repeat, then smeared by all-pass filters.</summary>
internal sealed class Reverb(int sampleRate, double seconds)
{
    private const float TrebleLoss = 0.35f;
    private const float Diffusion = 0.6f;

    private readonly Delay[] _echoes = Delays(sampleRate, 29.7, 33.9, 37.1, 41.1, 43.7, 47.9, 53.3, 59.3);
    private readonly Delay[] _diffusers = Delays(sampleRate, 12.6, 10.0, 7.7, 5.1);

    /// <summary>Takes the next sample played into the room and gives what the room answers.</summary>
    public float Next(float input)
    {
        var output = 0f;
        foreach (var echo in _echoes)
        {
            var feedback = (float)Math.Pow(0.001, echo.Length / (seconds * sampleRate));
            echo.Dulled = float.Lerp(echo.Oldest, echo.Dulled, TrebleLoss);
            output += echo.Oldest / _echoes.Length;
            echo.Push(input + echo.Dulled * feedback);
        }

        foreach (var diffuser in _diffusers)
        {
            var fed = output + diffuser.Oldest * Diffusion;
            output = diffuser.Oldest - fed * Diffusion;
            diffuser.Push(fed);
        }

        return output;
    }

    private static Delay[] Delays(int sampleRate, params double[] milliseconds) =>
        [.. milliseconds.Select(length => new Delay((int)(length * sampleRate / 1000)))];

    /// <summary>A ring of past samples.</summary>
    private sealed class Delay(int length)
    {
        private readonly float[] _ring = new float[length];
        private int _position;

        public int Length => _ring.Length;

        public float Oldest => _ring[_position];

        public float Dulled { get; set; }

        public void Push(float sample)
        {
            _ring[_position] = sample;
            _position = (_position + 1) % _ring.Length;
        }
    }
}
