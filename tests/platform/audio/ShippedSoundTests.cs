/*
 * Loads each clip in the audio folder and measures its samples, without a host or a mixer. The
 * names come from the folder itself, so an added file is tested without a change here. Single
 * sounds must start and end near zero, while the music is judged by how its end meets its start.
 */
namespace KnurlPilot.Tests;

/// <summary>Listens to the sound files that ship with the game.</summary>
public sealed class ShippedSoundTests
{
    private const string Music = "MainBG";

    public static TheoryData<string> Names =>
        [.. Directory.GetFiles(Content.PathOf("audio")).Select(path => Path.GetFileNameWithoutExtension(path))];

    [Theory]
    [MemberData(nameof(Names))]
    public void ASoundIsAudibleLeavesHeadroomAndHasNoClickAtEitherEnd(string name)
    {
        var samples = SamplesOf(name);

        Assert.InRange(samples.Max(Math.Abs), 0.1, 0.7);
        if (name != Music)
        {
            Assert.InRange(Math.Abs(samples[0]) + Math.Abs(samples[^1]), 0, 0.001);
        }
    }

    [Fact]
    public void TheMusicIsLongAndItsEndRunsIntoItsStart()
    {
        var clip = AudioClip.Load($"audio/{Music}.wav");
        var samples = SamplesOf(Music);
        var moment = clip.SampleRate / 20;
        // The last two samples and then the first two, in the order a loop plays them, so a jump
        // at the seam shows as a bend.
        double[] seam = [.. samples[^2..], .. samples[..2]];

        Assert.True(clip.Samples.Length >= 45 * clip.SampleRate);
        Assert.True(SharpestBend(seam) <= 2 * SharpestBend(samples[^moment..]), "There is a click at the seam.");
        Assert.True(Loudness(samples[^moment..]) > Loudness(samples) / 4, "The music dies away before the seam.");
        Assert.True(Loudness(samples[..moment]) > Loudness(samples) / 4, "There is a gap after the seam.");
    }

    private static double[] SamplesOf(string name) =>
        [.. AudioClip.Load($"audio/{name}.wav").Samples.ToArray().Select(sample => (double)sample / short.MaxValue)];

    private static double Loudness(double[] samples) => Math.Sqrt(samples.Average(sample => sample * sample));

    /// <summary>
    /// Measures how far a sample lies off the line through its neighbours: 0, 1, 2 gives 0, but 0,
    /// 0, 1 gives 1. It needs three samples or more.
    /// </summary>
    private static double SharpestBend(double[] samples) =>
        Enumerable.Range(1, samples.Length - 2).Max(i => Math.Abs(samples[i - 1] - (2 * samples[i]) + samples[i + 1]));
}
