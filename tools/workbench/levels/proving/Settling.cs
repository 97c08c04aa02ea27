namespace KnurlPilot.Workbench;

/// <summary>How the boards came to rest after the taps of replayed solutions: how long each tap left them moving, and twitches.</summary>
/// <param name="Taps">The taps after which a board that still hangs on a bolt moved.</param>
/// <param name="SlowTaps">Those taps after which such a board was still moving more than <see cref="Settled"/> later.</param>
/// <param name="Slowest">The longest that a tap left such a board moving, in seconds, and where.</param>
/// <param name="Swings">How many times a tap left a board hanging on its last bolt.</param>
/// <param name="Twitches">Where such a swing had come to a stop and then moved again before the next tap.</param>
internal sealed record Settling(int Taps, int SlowTaps, (double Seconds, string Where) Slowest, int Swings, List<string> Twitches)
{
    /// <summary>The look promises a board at rest within two seconds; a tap is counted as slow past this.</summary>
    public const double Settled = 2;

    /// <summary>No tap may leave a board moving for longer than this.</summary>
    public const double Longest = 2.5;

    public static Settling None { get; } = new(0, 0, (0, ""), 0, []);

    public static Settling operator +(Settling first, Settling second) => new(
        first.Taps + second.Taps,
        first.SlowTaps + second.SlowTaps,
        first.Slowest.Seconds >= second.Slowest.Seconds ? first.Slowest : second.Slowest,
        first.Swings + second.Swings,
        [.. first.Twitches, .. second.Twitches]);

    /// <summary>Why the boards did not come to rest as they should, if they did not.</summary>
    public string? Fault => Twitches.Count > 0 ? $"a board twitches: {Twitches[0]}"
        : Slowest.Seconds > Longest ? $"a board is still moving {Slowest.Seconds:0.00} s {Slowest.Where}"
        : null;

    /// <summary>The same, with the level named in front of each place.</summary>
    public Settling In(string level) => this with
    {
        Slowest = (Slowest.Seconds, $"{level} {Slowest.Where}"),
        Twitches = Twitches.ConvertAll(twitch => $"{level} {twitch}"),
    };

    public override string ToString() =>
        $"settling: {Taps} taps moved boards, {SlowTaps} of them ({100.0 * SlowTaps / Math.Max(Taps, 1):0.00}%) for over "
        + $"{Settled:0} s, the longest {Slowest.Seconds:0.00} s ({Slowest.Where}); {Twitches.Count} twitches in {Swings} swings";
}
