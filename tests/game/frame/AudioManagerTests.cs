/*
 * Checks the sound, music and vibration switches, the clips behind the sound ids and the limit on
 * rapidly repeated sounds. Sounds are observed through the SoundPlayed event, which fills _heard.
 * A relaunch brings a new AudioManager, so the handler has to be added after it.
 */
namespace KnurlPilot.Tests;

public sealed class AudioManagerTests : PlayerTest
{
    private readonly List<string> _heard = [];

    private static AudioManager Audio => AudioManager.Instance;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AllThreeSwitchesHoldAcrossALaunch(bool isOn)
    {
        Launch();
        Audio.IsEnableSound = Audio.IsEnableMusic = Audio.IsEnableVibrate = isOn;
        Game.Kill();

        Game.Launch();
        Audio.SoundPlayed += _heard.Add;
        Audio.PlaySfxTapButton();
        HapticManager.MediumFeedback();

        Assert.Equal((isOn, isOn, isOn), (_heard.Count > 0, Audio.IsMusicAudible, Game.Shell.Haptics.Count > 0));
    }

    [Fact]
    public void EverySoundHasAClipAndAnUnknownIdIsSilent()
    {
        Launch();
        Audio.SoundPlayed += _heard.Add;

        Array.ForEach(Enum.GetValues<TypeSound>(), Audio.PlaySound);
        Audio.PlaySound(null);

        Assert.Equal(Enum.GetNames<TypeSound>().Except([nameof(TypeSound.None)]), _heard);
    }

    /// <summary>
    /// Nine frames at 60 a second span 0.15 seconds, and a gap of 0.05 seconds is three frames, so
    /// calls 1, 4 and 7 are heard.
    /// </summary>
    [Fact]
    public void ARegularSoundRepeatsNoFasterThanTwentyTimesASecond()
    {
        Launch();
        Audio.Init(["BoltIn"]);
        Audio.SoundPlayed += _heard.Add;

        for (var frame = 0; frame < 9; frame++)
        {
            Game.Step();
            Audio.PlayRegularSound("BoltIn", 1);
        }

        Assert.Equal(3, _heard.Count);
    }
}
