/*
 * Builds the scene in which a hammer breaks a piggy bank and its coins fly to a counter. Build
 * creates the parts of the payout, places them in the tree and hands the same objects to the
 * director that runs them. Hammering and Shattering supply the animator's two states, working on
 * the nodes that Build has bound.
 */
namespace Nimbral;

partial class PiggyBankPayoutUI
{
    private const float HammerRaised = 5;
    private const float HammerDown = 110;
    private const int Blows = 2;

    private Node _counter = null!;
    private Node _hammer = null!;
    private Node _shards = null!;

    protected override Node Build()
    {
        // One coin picture serves twice: the counter's pill holds it and the icons fly to it, so
        // it has to exist before both.
        var target = Kit.Picture(Art.Coin, 130).Pin(Anchor.Left, 14);
        var fly = new PayoutItemFlyUI(target);
        var floatingText = new FloatingTextUI { FadeInEase = Ease.OutBack };
        var sfx = new PayoutItemSFX(nameof(TypeSound.CoinCollect));
        // The states are given as methods, not as finished sequences, because the hammer, the
        // group and the shards are bound only further down.
        var animator = new Animator().State(BreakState, Hammering).State(BrokenState, Shattering);
        // The pill is bound as the label of the total and as the counter's node. The caption and
        // the hammer are children of the bank, so they scale with it.
        return Kit.Layer(
            Kit.Stage(Palette.Plum),
            Kit.Rays(1200, Palette.Plum.Lit(0.6f)).At(0, 20),
            Kit.Pill("0", 320, 96).Pin(Anchor.Top, 20, -150).Bind(out _totalTxt).Bind(out _counter).Holding(target),
            Kit.Picture(_piggySprites[0], 540).Bind(out PiggyBank)
                .With(new CanvasGroup(), out _piggyBankGroup)
                .With(animator, out _piggyBankBreakAnimator)
                .Holding(
                    Kit.Title("Your savings are inside!", 52, 540).At(0, -310).Bind(out PiggyCoin),
                    Kit.Picture(Art.Hammer, 300).Pivoted(new Vector2(0.25f, 0.1f)).At(330, 160).Hidden().Bind(out _hammer)),
            Shards().Hidden().Bind(out _shards),
            Kit.Button("BREAK", ClickButtonBreak, icon: Art.Hammer).At(0, -480).Bind(out BreakBtn),
            Kit.Layer(Node.Of(fly), Node.Of(floatingText).At(0, 20)).With(sfx)
                .With(new PayoutItemDirectorUI(fly, floatingText, sfx), out _payoutCoinDirectorUI));
    }

    private static Node Shards() => Node.Of(new ParticleEmitter(new ParticleStyle(Sprite.Load("extras/shard"))
    {
        Burst = 22,
        Area = new Vector2(340, 260),
        Lifetime = (0.7f, 1.1f),
        Speed = (500, 1200),
        Direction = (0, 180),
        Size = (60, 130),
        Spin = 400,
        Gravity = 3200,
    }));

    private Sequence Hammering()
    {
        // The two blows share BreakSeconds. Within a blow, raising takes 0.6, striking 0.15 and
        // the squash 0.25, which add up to 1, so changing one means adjusting another.
        const float blowSeconds = BreakSeconds / Blows;
        _hammer.IsActive = true;
        var blows = Tween.Sequence(this);
        for (var blow = 0; blow < Blows; blow++)
        {
            blows.Append(_hammer.RotateTo(HammerRaised, blowSeconds * 0.6f))
                .Append(_hammer.RotateTo(HammerDown, blowSeconds * 0.15f).Eased(Ease.InCubic))
                .Append(PiggyBank.Node.PunchScale(new Vector2(0.12f, -0.14f), blowSeconds * 0.25f));
        }

        return blows;
    }

    private Sequence Shattering()
    {
        // The emitter is built hidden, and activating it here lets the shards appear as the bank
        // bursts.
        _shards.IsActive = true;
        // The bank swells to 1.25 and fades over the same BrokenSeconds; the fade is on the group,
        // so the hammer and the caption vanish with it.
        return Tween.Sequence(this)
            .Append(PiggyBank.Node.ScaleTo(1.25f, BrokenSeconds))
            .Join(_piggyBankGroup.FadeTo(0, BrokenSeconds));
    }
}
