namespace KnurlPilot.Workbench;

/// <summary>The instruments: struck bars and tines made of fading sine waves, a pad, a pop and filtered noise.</summary>
internal static class Voices
{
    /// <summary>A fading voice is rendered for this many times its decay, by when it is 60 dB down.</summary>
    private const double DecaysToSilence = 7;

    private static readonly Overtone[] MarimbaBar = [new(1, 1, 1), new(4, 0.3, 0.22), new(9.9, 0.05, 0.08)];
    private static readonly Overtone[] KalimbaTine = [new(1, 1, 1), new(2, 0.14, 0.6), new(3, 0.05, 0.35), new(5.95, 0.1, 0.06)];
    private static readonly Overtone[] BellPlate = [new(1, 1, 1), new(2, 0.22, 0.6), new(3, 0.08, 0.4), new(5.4, 0.03, 0.12)];
    private static readonly Overtone[] WoodBlock = [new(1, 1, 1), new(2.3, 0.4, 0.5), new(3.9, 0.18, 0.3)];
    private static readonly Overtone[] GlassShard = [new(1, 1, 1), new(2.32, 0.35, 0.55), new(4.25, 0.1, 0.3)];
    private static readonly Overtone[] BassString = [new(1, 1, 1), new(2, 0.5, 0.7), new(3, 0.2, 0.45), new(4, 0.07, 0.3)];

    public static Voice Marimba(string note, double decay = 0.22) => Struck(MarimbaBar, note, attack: 0.002, decay);

    public static Voice Kalimba(string note, double decay = 0.42) => Struck(KalimbaTine, note, attack: 0.003, decay);

    public static Voice Bell(string note, double decay = 0.2) => Struck(BellPlate, note, attack: 0.002, decay);

    public static Voice Wood(string note, double decay = 0.012) => Struck(WoodBlock, note, attack: 0.0006, decay);

    public static Voice Glass(string note, double decay = 0.04) => Struck(GlassShard, note, attack: 0.0006, decay);

    public static Voice Bass(string note, double decay = 0.4) => Struck(BassString, note, attack: 0.012, decay);

    /// <summary>A held, breathing tone that swells in, and fades under the chord that follows it.</summary>
    public static Voice Pad(string note, double held) => sampleRate =>
    {
        const double swell = 0.7;
        const double detune = 0.0025;
        var hertz = Pitch.Of(note);
        return Render(sampleRate, held + swell, time =>
        {
            var chorus = Reed(hertz * time) + 0.4 * (Reed(hertz * (1 + detune) * time) + Reed(hertz * (1 - detune * 0.7) * time));
            return chorus * Rise(time / swell) * Rise((held + swell - time) / swell);
        });

        static double Reed(double cycles) => Sine(cycles) + 0.25 * Sine(2 * cycles) + 0.08 * Sine(3 * cycles);
    };

    /// <summary>A sine that slides quickly from one note to another: a bubble going up, a thump going down.</summary>
    public static Voice Pop(string from, string to, double decay) => sampleRate =>
    {
        var (first, last) = (Pitch.Of(from), Pitch.Of(to));
        var slide = decay / 2;
        return Render(sampleRate, decay * DecaysToSilence, time =>
        {
            var cycles = last * time + (first - last) * slide * (1 - Math.Exp(-time / slide));
            return Sine(cycles) * Envelope(time, attack: 0.002, decay);
        });
    };

    /// <summary>Noise through a band-pass filter whose centre moves between two frequencies: swishes, shakers, cracks.</summary>
    public static Voice Noise(double fromHertz, double toHertz, double attack, double decay) => sampleRate =>
    {
        const double damping = 0.7;
        var random = new Random((int)(fromHertz + toHertz));
        var seconds = attack + decay * DecaysToSilence;
        double low = 0, band = 0, mellow = 0;
        return Render(sampleRate, seconds, time =>
        {
            var centre = double.Lerp(fromHertz, toHertz, Math.Min(1, time / (attack + 2 * decay)));
            var tuning = 2 * Math.Sin(Math.PI * centre / sampleRate);
            low += tuning * band;
            band += tuning * (random.NextDouble() * 2 - 1 - low - damping * band);

            // The filter alone lets through a hiss that is harsh beside the struck voices.
            mellow += Math.Min(1, 1.2 * tuning) * (band - mellow);
            return 1.3 * mellow * Rise(time / attack) * Math.Exp(-Math.Max(0, time - attack) / decay);
        });
    };

    private static Voice Struck(Overtone[] overtones, string note, double attack, double decay) => sampleRate =>
    {
        var hertz = Pitch.Of(note);

        // An overtone above half the sample rate would fold back as a whistle that is out of key.
        var audible = overtones.Where(overtone => hertz * overtone.Ratio < sampleRate * 0.4).ToArray();
        return Render(sampleRate, decay * DecaysToSilence, time => audible.Sum(overtone =>
            overtone.Level * Sine(hertz * overtone.Ratio * time) * Envelope(time, attack, decay * overtone.Life)));
    };

    private static float[] Render(int sampleRate, double seconds, Func<double, double> wave) =>
        [.. Enumerable.Range(0, (int)(seconds * sampleRate)).Select(index => (float)wave((double)index / sampleRate))];

    private static double Sine(double cycles) => Math.Sin(Math.Tau * cycles);

    private static double Envelope(double time, double attack, double decay) => Rise(time / attack) * Math.Exp(-time / decay);

    private static double Rise(double progress) => progress >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * progress);

    /// <summary>One sine of an instrument; its frequency, level and decay are relative to the note's own.</summary>
    private readonly record struct Overtone(double Ratio, double Level, double Life);
}
