namespace KnurlPilot.Workbench;

/// <summary>Turns note names into frequencies; there are no sharps or flats, because the whole game is in C major.</summary>
internal static class Pitch
{
    private const string Octave = "C.D.EF.G.A.B";
    private const double ConcertA = 440;
    private const int ConcertASemitone = 4 * 12 + 9;

    /// <summary>The frequency in hertz of a note such as "G5".</summary>
    public static double Of(string note)
    {
        if (note is not [>= 'A' and <= 'G', >= '0' and <= '9'])
        {
            throw new ArgumentException($"\"{note}\" is not a note of C major.", nameof(note));
        }

        var semitone = (note[1] - '0') * 12 + Octave.IndexOf(note[0]);
        return ConcertA * Math.Pow(2, (semitone - ConcertASemitone) / 12.0);
    }
}
