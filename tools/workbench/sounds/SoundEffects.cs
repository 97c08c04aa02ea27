/*
 * Builds the game's short sounds from code, each as one chain that starts and ends in the same
 * way. Lasting gives an empty track, Add and Run lay voices on it at times in seconds, InRoom puts
 * what has been laid so far into a reverberant room, and Master comes last. The order matters,
 * since a voice added after InRoom would stay dry, as the music's bass does. Notes keep to plain
 * letters and one octave digit, the only names that Pitch accepts.
 */
using static KnurlPilot.Workbench.Voices;

namespace KnurlPilot.Workbench;

/// <summary>The recipe of every sound effect; the more often a player hears one, the shorter and softer it is.</summary>
internal static class SoundEffects
{
    /// <summary>
    /// A track can hold nothing above half its rate: 22050 Hz here, against 16000 Hz for the music,
    /// so bright glass and noise keep more of their edge.
    /// </summary>
    private const int SampleRate = 44100;

    /// <summary>
    /// Each sound takes its name from its method, so renaming a recipe renames the sound, and a
    /// lambda in the array would bring no usable name. Only delegates are stored: a track is made
    /// when Make is called, and anew at each call.
    /// </summary>
    public static IReadOnlyList<(string Name, Func<Track> Make)> All { get; } =
    [
        .. new[]
        {
            ClickButton, Button, OpenPopup, ClosePopup, OpenGift, ButtonReward, LuckyWheelSpin, LuckyWheelReward, CoinCollect,
            ItemCollect, BoltIn, BoltOut, BoxClose, IceBreak, Shutter, CompleteBuilding, Bomb, GlassBreak,
        }.Select(recipe => (recipe.Method.Name, recipe)),
    ];

    /// <summary>
    /// The length is fixed before any voice is laid, so it has to cover the last start and its
    /// ringing too. OpenGift starts its seventh bell at 0.1 + 6 × 0.055 = 0.43 s, and leaves nearly
    /// a second after it.
    /// </summary>
    private static Track Lasting(double seconds) => new(SampleRate, seconds);

    private static Track ClickButton() => Lasting(0.16)
        .Add(0, Pop("C5", "G5", 0.022))
        .Add(0, Wood("G6", 0.005), 0.25)
        .InRoom(0.25, 0.12f).Master(-9);

    private static Track Button() => Lasting(0.22)
        .Add(0, Marimba("C5", 0.04))
        .Add(0, Wood("C6", 0.006), 0.3)
        .InRoom(0.25, 0.12f).Master(-9);

    /// <summary>
    /// Noise and notes both go upwards here and downwards in ClosePopup, so that the two are heard
    /// as a pair; a change to one direction needs the other.
    /// </summary>
    private static Track OpenPopup() => Lasting(0.5)
        .Add(0, Noise(600, 2200, attack: 0.08, decay: 0.03), 0.5)
        .Run(0.03, 0.07, "G4 E5", note => Marimba(note, 0.07))
        .InRoom(0.5, 0.25f).Master(-9);

    private static Track ClosePopup() => Lasting(0.45)
        .Add(0, Noise(2000, 500, attack: 0.04, decay: 0.04), 0.5)
        .Run(0.01, 0.07, "D5 G4", note => Marimba(note, 0.06))
        .InRoom(0.5, 0.25f).Master(-10);

    private static Track OpenGift() => Lasting(1.4)
        .Add(0, Pop("G3", "G4", 0.04), 1.2)
        .Add(0, Noise(1200, 4500, attack: 0.12, decay: 0.08), 0.25)
        .Run(0.1, 0.055, "C5 E5 G5 A5 C6 E6 G6", note => Bell(note), 0.45)
        .InRoom(1.1, 0.45f).Master(-7);

    private static Track ButtonReward() => Lasting(0.8)
        .Add(0, Pop("C5", "G5", 0.02), 0.6)
        .Run(0.03, 0.07, "G5 C6 E6", note => Kalimba(note, 0.13))
        .InRoom(0.7, 0.35f).Master(-7);

    /// <summary>The pegs of a wheel passing its flapper, further apart as it slows.</summary>
    private static Track LuckyWheelSpin()
    {
        // lastPeg is a limit, not the time of a peg: the last one falls at about 3.43 s, and the
        // rest of the 4.4 s is left for it to die away.
        const double firstGap = 0.05, slowing = 1.06, lastPeg = 3.6;
        var track = Lasting(4.4);
        var peg = 0;
        // Each gap is 6% longer than the one before: pegs fall at 0, 0.05, 0.103 and 0.159 s. That
        // makes 29 pegs, the last gap being about a quarter of a second.
        for (double at = 0, gap = firstGap; at < lastPeg; at += gap, gap *= slowing)
        {
            track.Add(at, Wood(peg++ % 2 == 0 ? "C6" : "G5"));
        }

        return track.InRoom(0.3, 0.2f).Master(-11);
    }

    /// <summary>
    /// The four marimba notes are 0.1 s apart and heard as a climb, but the bells at 0.44 are only
    /// 0.014 s apart, which makes one strummed chord.
    /// </summary>
    private static Track LuckyWheelReward() => Lasting(1.7)
        .Run(0, 0.1, "G4 C5 E5 G5", note => Marimba(note, 0.12))
        .Run(0.44, 0.014, "C5 G5 C6 E6", note => Bell(note, 0.28), 0.55)
        .Run(0.6, 0.08, "G6 A6 C7", note => Bell(note, 0.12), 0.18)
        .InRoom(1.2, 0.4f).Master(-6);

    /// <summary>Coins land twenty times a second, so each is very short and quiet.</summary>
    private static Track CoinCollect() => Lasting(0.3)
        .Add(0, Bell("E6", 0.02), 0.7)
        .Add(0.035, Bell("A6", 0.045))
        .InRoom(0.4, 0.2f).Master(-13);

    private static Track ItemCollect() => Lasting(0.5)
        .Add(0, Pop("G4", "E5", 0.03))
        .Add(0.06, Kalimba("C6", 0.08), 0.7)
        .InRoom(0.5, 0.25f).Master(-8);

    /// <summary>A tick as the thread catches, then the round knock of the bolt seating.</summary>
    private static Track BoltIn() => Lasting(0.3)
        .Add(0, Wood("G6", 0.004), 0.4)
        .Add(0.028, Pop("G4", "C4", 0.022), 0.7)
        .Add(0.028, Marimba("C5", 0.05), 0.8)
        .Add(0.028, Wood("C6", 0.008), 0.5)
        .InRoom(0.3, 0.15f).Master(-6);

    /// <summary>A rising ratchet, and a pop as the bolt comes free.</summary>
    private static Track BoltOut() => Lasting(0.34)
        .Run(0, 0.03, "C6 D6 E6 G6", note => Wood(note, 0.006), 0.75)
        .Add(0, Noise(1800, 3400, attack: 0.07, decay: 0.015), 0.12)
        .Add(0.12, Pop("G4", "G5", 0.024), 0.8)
        .InRoom(0.3, 0.15f).Master(-8);

    /// <summary>The lid, its two-part latch, and a chime for the finished box.</summary>
    private static Track BoxClose() => Lasting(1.0)
        .Add(0, Pop("G3", "C3", 0.04), 0.9)
        .Add(0, Noise(1100, 600, attack: 0.002, decay: 0.018), 0.9)
        .Run(0.06, 0.035, "G5 C6", note => Wood(note, 0.008), 0.6)
        .Run(0.14, 0.065, "E5 G5 C6", note => Bell(note, 0.15), 0.55)
        .InRoom(0.8, 0.3f).Master(-7);

    /// <summary>
    /// The glass notes leap up and down instead of following a scale, so they sound like splinters
    /// and not like a tune.
    /// </summary>
    private static Track IceBreak() => Lasting(0.55)
        .Add(0, Noise(4200, 2400, attack: 0.001, decay: 0.012))
        .Add(0.035, Noise(3000, 4800, attack: 0.001, decay: 0.02), 0.6)
        .Add(0, Wood("A5"), 0.5)
        .Run(0.03, 0.037, "E7 A6 D7 G6", note => Glass(note, 0.03), 0.3)
        .InRoom(0.6, 0.3f).Master(-7);

    /// <summary>
    /// The three ticks fall at 0.01, 0.038 and 0.066 s, within the noise's 0.07 s attack; the lower
    /// knock at 0.125 ends the movement.
    /// </summary>
    private static Track Shutter() => Lasting(0.36)
        .Add(0, Noise(700, 1900, attack: 0.07, decay: 0.025), 0.7)
        .Run(0.01, 0.028, "E5 G5 A5", note => Wood(note, 0.007), 0.35)
        .Add(0.125, Wood("G4", 0.022))
        .InRoom(0.3, 0.15f).Master(-10);

    /// <summary>
    /// The opening notes at 0, 0.11 and 0.22 set a pulse that the first chord meets at 0.33. The
    /// chords then go F, G, C, and the bass shares the last one's start at 0.72, so those two times
    /// must move together.
    /// </summary>
    private static Track CompleteBuilding() => Lasting(2.0)
        .Run(0, 0.11, "C5 E5 G5", note => Marimba(note, 0.11))
        .Run(0.33, 0.012, "F4 C5 A5", note => Marimba(note, 0.12), 0.6)
        .Run(0.52, 0.012, "G4 D5 B5", note => Marimba(note, 0.1), 0.6)
        .Add(0.72, Bass("C3", 0.25), 0.5)
        .Run(0.72, 0.012, "E5 G5 C6", note => Bell(note, 0.3), 0.6)
        .Run(0.88, 0.07, "E6 G6 C7", note => Bell(note, 0.14), 0.2)
        .InRoom(1.2, 0.4f).Master(-6);

    /// <summary>The counter of a bomb stepping down: a tick-tock over a spit of its fuse.</summary>
    private static Track Bomb() => Lasting(0.42)
        .Add(0, Wood("E5", 0.018), 0.8)
        .Add(0.12, Wood("A4", 0.028))
        .Add(0.12, Pop("E3", "A2", 0.045), 0.6)
        .Add(0, Noise(4500, 3500, attack: 0.03, decay: 0.05), 0.1)
        .InRoom(0.3, 0.15f).Master(-8);

    /// <summary>
    /// The shards scatter by runs: the gaps widen from 0.009 to 0.043 to 0.068 s while the levels
    /// drop from 0.3 to 0.2 to 0.1.
    /// </summary>
    private static Track GlassBreak() => Lasting(0.9)
        .Add(0, Pop("C4", "C3", 0.035))
        .Add(0, Noise(3600, 1800, attack: 0.001, decay: 0.05), 1.1)
        .Run(0.005, 0.009, "G6 C7 E7", note => Glass(note, 0.06), 0.3)
        .Run(0.08, 0.043, "A7 D7 G7 A6", note => Glass(note), 0.2)
        .Run(0.27, 0.068, "E7 C7 G6", note => Glass(note), 0.1)
        .InRoom(0.7, 0.3f).Master(-6);
}
