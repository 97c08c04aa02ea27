/*
 * Checks volume, pausing, looping and loading by measuring what the mixer puts out. Peak pulls
 * samples, so every call also moves the playing sounds on by that span, and the order of the calls
 * matters. The constructor places the source and turns the device on; tests of a missing device
 * turn it off before they play.
 */
namespace KnurlPilot.Tests;

/// <summary>Plays clips through a source and listens to the mixer as a device would.</summary>
public sealed class AudioTests : PlatformTest
{
    private readonly AudioClip _click = AudioClip.Load("audio/ClickButton.wav");
    private readonly AudioClip _music = AudioClip.Load("audio/MainBG.wav");
    private readonly AudioSource _source = new();

    public AudioTests()
    {
        Place(_source);
        AudioMixer.Current.HasDevice = true;
    }

    [Fact]
    public void OneShotsAddUpAndAPileOfThemNeverClips()
    {
        _source.PlayOneShot(_click, 0.5f);
        // Half a second also plays the click to its end, so the pair below starts from silence.
        var alone = Peak(0.5);
        _source.PlayOneShot(_click, 0.5f);
        _source.PlayOneShot(_click, 0.5f);
        Assert.Equal(2 * alone, Peak(0.5), 0.001);

        for (var i = 0; i < 100; i++)
        {
            _source.PlayOneShot(_click);
        }

        // Each click has a peak of at least 0.1, so a hundred at once add up to 10 or more, yet
        // the output must stay loud and below 1.
        Assert.InRange(Peak(0.5), 0.9, 0.99);
        Assert.Equal(0, Peak(0.1));
    }

    [Fact]
    public void PausedMusicKeepsItsPlaceAndMutedMusicPlaysOnUnheard()
    {
        _source.Clip = _music;
        _source.Play();
        Assert.True(Peak(1) > 0.05);

        _source.Pause();
        // Thrown away, so that a short tail after the pause does not count as sound.
        Peak(0.05);
        Assert.Equal((false, 0), (_source.IsPlaying, Peak(1)));
        Assert.Equal(1, _source.Position, 0.03);

        _source.Mute = true;
        _source.Play();
        Assert.Equal((true, 0), (_source.IsPlaying, Peak(1)));
        // The muted second still counts: the position goes from 1 to 2.
        Assert.Equal(2, _source.Position, 0.03);

        _source.Mute = false;
        Assert.True(Peak(1) > 0.05);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(false, false)]
    public void OnlyALoopOutlastsItsClipWithOrWithoutADevice(bool hasDevice, bool loops)
    {
        AudioMixer.Current.HasDevice = hasDevice;
        (_source.Clip, _source.Loop) = (_click, loops);
        _source.Play();
        Assert.True(_source.IsPlaying);

        // Time passes in both ways, by frames for the case without a device and by pulled samples
        // for the one with it.
        Host.Pass(1);
        Peak(1);

        Assert.Equal(loops, _source.IsPlaying);
    }

    [Fact]
    public void ADestroyedSourceFallsSilent()
    {
        (_source.Clip, _source.Loop) = (_music, true);
        _source.Play();
        // The music is far longer than this test, so silence can only come from the destroyed
        // node.
        _source.PlayOneShot(_music);

        _source.Node.DestroyNow();
        Peak(0.05);

        Assert.Equal(0, Peak(0.5));
    }

    [Fact]
    public void WithoutADeviceSoundsAreReportedAndNotKept()
    {
        List<string> played = [];
        AudioMixer.Current.HasDevice = false;
        AudioMixer.Current.Played += clip => played.Add(clip.Name);

        _source.PlayOneShot(_click);

        Assert.Equal(["ClickButton"], played);
        Assert.Equal(0, Peak(0.5));
    }

    [Theory]
    [InlineData("audio/Nothing.wav", "missing")]
    [InlineData("fonts/OFL.txt", "not a WAV file")]
    public void ABrokenFileIsRefusedByName(string file, string problem)
    {
        var fault = Assert.Throws<ContentException>(() => AudioClip.Load(file));

        Assert.Contains(file, fault.Message);
        Assert.Contains(problem, fault.Message);
    }

    /// <summary>Pulls that many seconds from the mixer and gives their loudest sample.</summary>
    private static float Peak(double seconds)
    {
        // The span must hold at least one sample, since the maximum of an empty array throws.
        var output = new float[(int)(seconds * AudioMixer.SampleRate)];
        AudioMixer.Current.Mix(output);
        return output.Max(Math.Abs);
    }
}
