using static KnurlPilot.Workbench.Voices;

namespace KnurlPilot.Workbench;

/// <summary>The background music: a minute of kalimba over marimba, pad and bass, written as a loop.</summary>
internal static class Music
{
    private const int SampleRate = 32000;
    private const double BeatSeconds = 60.0 / 96;
    private const double BarSeconds = 4 * BeatSeconds;

    /// <summary>How far into its beat an off-beat falls; a little past half gives the tune its lilt.</summary>
    private const double Swing = 0.57;

    private static readonly Chord C = new("C2", "G2", ["G3", "C4", "E4", "G4"]);
    private static readonly Chord Dm = new("D2", "A2", ["A3", "C4", "F4", "A4"]);
    private static readonly Chord Em = new("E2", "B2", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord F = new("F2", "C3", ["A3", "C4", "E4", "A4"]);
    private static readonly Chord G = new("G2", "D3", ["G3", "B3", "D4", "G4"]);
    private static readonly Chord Gsus = new("G2", "D3", ["G3", "C4", "D4", "G4"]);
    private static readonly Chord Am = new("A2", "E2", ["G3", "C4", "E4", "A4"]);

    /// <summary>Each bar's chord, then its tune and the bell that answers it, in eighth notes with a dot for a rest.</summary>
    private static readonly (Chord Chord, string Tune, string Answer)[] Bars =
    [
        (C, "E5 . G5 . A5 G5 . E5", ""),
        (Am, ". . C5 D5 E5 . . .", ""),
        (F, "A4 . C5 . E5 D5 . C5", ""),
        (G, "D5 . . . . . C5 D5", ""),
        (C, "E5 . G5 . A5 G5 . C6", ""),
        (Em, "B5 . G5 . E5 . . G5", ""),
        (F, "A5 . G5 E5 . C5 E5 .", ""),
        (Gsus, "D5 . . . . . . .", ". . . . G5 C6 D6 ."),

        (F, ". A5 . C6 . A5 G5 .", "E6 . . . . . . ."),
        (G, "G5 . . E5 D5 . . .", ". . . . . . B5 ."),
        (Em, ". G5 . B5 . G5 E5 .", "D6 . . . . . . ."),
        (Am, "E5 . . D5 C5 . . .", ". . . . . . A5 ."),
        (Dm, ". F5 . A5 . F5 E5 D5", "C6 . . . . . . ."),
        (Em, "E5 . G5 . B5 . . G5", "D6 . . . . . . ."),
        (F, "A5 . . C6 . A5 G5 E5", "E6 . . . . . . ."),
        (G, "G5 . . . D5 . C5 D5", "D6 . B5 . . . . ."),

        (C, "E5 . G5 . A5 G5 . E5", "C6 . . . . . . ."),
        (Am, ". . C5 D5 E5 . . .", ". . . . . C6 E6 ."),
        (F, "A4 . C5 . E5 D5 . C5", ""),
        (G, "D5 . . . . . C5 D5", ". . B5 D6 G6 . . ."),
        (Am, "E5 . G5 . A5 G5 . C6", ""),
        (F, "A5 . G5 . E5 . C5 .", ""),
        (Gsus, "D5 . G5 E5 . C5 D5 .", ""),
        (C, "C5 . . . . . . .", ". . G6 E6 C6 . G5 ."),
    ];

    /// <summary>The eighths on which the marimba plays, and which note of the chord it takes.</summary>
    private static readonly (int Eighth, int Note)[] Accompaniment = [(1, 1), (2, 2), (3, 3), (5, 0), (6, 2), (7, 1)];

    public static Track MainBG()
    {
        var track = new Track(SampleRate, Bars.Length * BarSeconds, loops: true);
        var touch = new Random(1);
        foreach (var (bar, (chord, tune, answer)) in Bars.Index())
        {
            Play(bar, tune, note => Kalimba(note), 0.5);
            Play(bar, answer, note => Bell(note, 0.45), 0.13);
            foreach (var note in chord.Notes[..3])
            {
                track.Add(At(bar, 0), Pad(note, BarSeconds), 0.04);
            }

            foreach (var (eighth, note) in Accompaniment)
            {
                track.Add(At(bar, eighth), Marimba(chord.Notes[note]), Weight(eighth) * 0.2);
            }
        }

        track.InRoom(ring: 2.0, wet: 0.55f);

        // The rhythm section stays out of the room, which would blur it.
        foreach (var (bar, (chord, _, _)) in Bars.Index())
        {
            Play(bar, $"{chord.Root} . . . . . . .", note => Bass(note), 0.36);
            Play(bar, $". . . {chord.Root} . . {chord.Fifth} .", note => Bass(note, 0.22), 0.26);
            Play(bar, ". . G5 . . . G5 .", note => Wood(note, 0.009), 0.05);
            for (var eighth = 1; eighth < 8; eighth += 2)
            {
                track.Add(At(bar, eighth), Noise(5200, 6000, attack: 0.014, decay: 0.022), Weight(eighth) * 0.014);
            }
        }

        // Well under the effects, which have to be heard over it.
        return track.Master(-12);

        void Play(int bar, string line, Func<string, Voice> instrument, double level)
        {
            foreach (var (eighth, note) in line.Split(' ').Index().Where(step => step.Item is not ("." or "")))
            {
                track.Add(At(bar, eighth), instrument(note), Weight(eighth) * level);
            }
        }

        // A player leans on the beat and never strikes twice alike.
        double Weight(int eighth) => (eighth % 2 == 0 ? 1 : 0.82) * (0.9 + 0.1 * touch.NextDouble());
    }

    private static double At(int bar, int eighth) => bar * BarSeconds + (eighth / 2 + eighth % 2 * Swing) * BeatSeconds;

    /// <summary>The two notes of the bass and the four of the pad and marimba.</summary>
    private sealed record Chord(string Root, string Fifth, string[] Notes);
}
