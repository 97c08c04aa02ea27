/*
 * Builds the reward screen and registers each motion that PayStars plays by name. There is one pop
 * state for each possible number of new stars, and two coin states for each star: one where the
 * bank swallows the coin, one where a full bank lets it bounce off. The coin states share a single
 * _droppedCoin node, so they have to play one after another.
 */
namespace Nimbral;

partial class PiggyBankRewardUI
{
    private const float StarSize = 230;

    private static readonly Vector2[] StarPlaces = [new(-260, 440), new(0, 500), new(260, 440)];

    private Node _droppedCoin = null!;
    private Node _slot = null!;

    protected override Node Build()
    {
        // The count starts at 0 because PayStars plays "0Stars_Pop" when no star is new.
        for (var count = 0; count <= StarCount; count++)
        {
            // The loop variable is shared by all the lambdas and would be 4 by the time they run,
            // so each needs its own copy.
            var newStars = count;
            _starAnimation.State(PopState(newStars), () => Pop(newStars));
        }

        foreach (var star in Enumerable.Range(0, StarCount))
        {
            _starAnimation.State(CoinState(star, isFull: false), () => Drop(star, DropSeconds).Append(Swallow()));
            // Drop and bounce take 0.175 + 0.245 = 0.42 seconds, which fits the 0.35 + 0.1 that
            // PayStars waits before the next star.
            _starAnimation.State(CoinState(star, isFull: true), () => Drop(star, BounceSeconds / 2).Append(BounceOff()));
        }

        return Kit.Layer(
            Kit.Stage(Palette.Plum),
            Kit.Rays(1000).At(0, -60),
            Kit.Layer(StarPlaces.Select(Star)),
            Kit.Picture(null, 580).At(0, -60).Bind(out Image).Holding(new Node("Slot").At(54, 96).Bind(out _slot)),
            Kit.Picture(Art.Coin, 120).Hidden().Bind(out _droppedCoin),
            Kit.Pill("", 380, 110, Art.Coin).At(20, -440).Bind(out PiggyCoin),
            Node.Of(new FloatingTextUI { FadeInEase = Ease.OutBack }).At(300, 130).Bind(out FloatingTextUI),
            Kit.Title("Tap to skip", 54).At(0, -640).Pulsing(),
            new Node().Stretch(0, 0, 0, Kit.BannerHeight).Tappable("Skip", onTapToSkip).Bind(out TapToSkip)).With(_starAnimation);
    }

    /// <summary>
    /// A dark star marks the place, and the bright one inside it stays hidden until earned. The
    /// tilts are 14, 0 and -14.
    /// </summary>
    private Node Star(Vector2 place, int index) => Kit.Picture(Art.Star, StarSize).Tinted(Palette.Night.WithAlpha(0.4f)).At(place)
        .Rotated((1 - index) * 14).Holding(Kit.Picture(Art.Star, StarSize).Hidden().Bind(out _stars[index]));

    private Sequence Pop(int newStars)
    {
        var pop = Tween.Sequence(this);
        // The new stars are the last active ones: with 3 shown and 1 new, only the third pops.
        // PayStars therefore activates the stars before it plays this state.
        foreach (var star in _stars.Where(star => star.IsActive).TakeLast(newStars))
        {
            pop.Join(star.PopIn(from: 0, PopSeconds * 0.9f));
        }

        return pop;
    }

    private Sequence Drop(int star, float seconds)
    {
        // Scale is reset because the previous coin ended shrunk to 0.
        _droppedCoin.Scaled(1).At(StarPlaces[star]).IsActive = true;
        return Tween.Sequence(this)
            .Append(_droppedCoin.JumpTo(_slot.Position, 1.5f, seconds))
            .Join(_stars[star].PunchScale(new Vector2(0.2f), seconds));
    }

    private Sequence Swallow() => Tween.Sequence(this)
        .Append(_droppedCoin.ScaleTo(0, PauseSeconds * 0.8f))
        .Join(Image.Node.PunchScale(new Vector2(0.06f, -0.08f), PauseSeconds * 0.8f));

    private Sequence BounceOff() => Tween.Sequence(this)
        .Append(_droppedCoin.JumpTo(_slot.Position + new Vector2(4.5f, -1), 1.5f, BounceSeconds * 0.7f))
        .Join(_droppedCoin.ScaleTo(0, BounceSeconds * 0.7f).Eased(Ease.InCubic));
}
