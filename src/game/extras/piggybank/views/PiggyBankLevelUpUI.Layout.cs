/*
 * Builds the level-up screen and the motions that its routines play by name. Build fills
 * _animationClips and registers each clip as an animator state, then creates the picture, the cap
 * label and two sparkle emitters. The emitters collect in _piggyBankLevelUp, which ChangeLevel
 * later colours and plays.
 */
namespace Nimbral;

partial class PiggyBankLevelUpUI
{
    private Node _cap = null!;

    protected override Node Build()
    {
        // The first clip lasts 1/3 + 1, about 1.33 seconds: Swell shrinks the bank for 1/3, then
        // grows it for 0.4 and settles it for 0.6.
        _animationClips = [new(LevelUpClip, ChangeSeconds + CountSeconds, Swell), new(DoneClip, 0.6f, Cheer)];
        _levelupAnimator = new Animator();
        foreach (var clip in _animationClips)
        {
            // The motion is passed as a callback because _piggyImage and _cap are bound only
            // further down.
            _levelupAnimator.State(clip.Name, () => clip.Motion(clip.Length));
        }

        return Kit.Layer(
            Kit.Stage(Palette.Plum),
            Kit.Rays(1100).At(0, 60),
            Kit.Ribbon("LEVEL UP!", width: 640).At(0, 560),
            Kit.Picture(null, 620).At(0, 60).Bind(out _piggyImage),
            Sparkle(Art.Sparkle, 36, (60, 130)).At(0, 60),
            Sparkle(Art.Glow, 16, (120, 220)).At(0, 60),
            Kit.Pill("", 500, 120, Art.Coin).At(20, -380).Bind(out _piggyMaxCoin).Bind(out _cap)).With(_levelupAnimator);
    }

    private Node Sparkle(Sprite picture, int count, (float, float) size)
    {
        var style = new ParticleStyle(picture)
        {
            Burst = count,
            Size = size,
            EndScale = 0.3f,
            Speed = (1100, 2200),
            Lifetime = (0.8f, 1.4f),
            Drag = 3,
        };
        // The burst has to wait for ChangeLevel, which sets the new level's colour first.
        _piggyBankLevelUp.Add(new ParticleEmitter(style) { PlaysOnEnable = false });
        return Node.Of(_piggyBankLevelUp[^1]);
    }

    // The bank is at its smallest at the moment its picture changes.
    private Sequence Swell(float seconds) => Tween.Sequence(this)
        .Append(_piggyImage.Node.ScaleTo(0.55f, ChangeSeconds).Eased(Ease.InBack))
        .Append(_piggyImage.Node.ScaleTo(1.2f, (seconds - ChangeSeconds) * 0.4f).Eased(Ease.OutBack))
        .Append(_piggyImage.Node.ScaleTo(1.1f, (seconds - ChangeSeconds) * 0.6f).Eased(Ease.InOutSine));

    private Sequence Cheer(float seconds) => Tween.Sequence(this)
        .Append(_piggyImage.Node.PunchRotation(8, seconds, vibrato: 6))
        .Join(_cap.PunchScale(new Vector2(0.18f), seconds, vibrato: 4));
}
