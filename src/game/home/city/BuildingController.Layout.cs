/*
 * Draws the building site and moves it as the building rises. Build stacks a faint ghost of the
 * finished building, the filling parts, a clipped scaffold, a deck that carries both emitters, and
 * the bubble. ShowSite places deck and scaffold from the current fill, so the parts must be up to
 * date before it is called. Each step goes through ShowWork, and the one that completes the
 * building goes on to ShowOpening, which takes ghost and scaffold away.
 */
namespace Nimbral;

partial class BuildingController
{
    private const float GhostAlpha = 0.45f;

    // How far the scaffold's picture reaches above its deck, and how low the deck ever goes.
    private const float ScaffoldHead = 50;
    private const float LowestDeck = 56;

    private static readonly ParticleStyle Dust = new(Sprite.Load("city/dust"))
    {
        Burst = 1,
        Area = new Vector2(260, 16),
        Lifetime = (0.35f, 0.6f),
        Speed = (40, 170),
        Size = (34, 64),
        EndScale = 1.5f,
        Spin = 70,
        Drag = 2,
        Fade = 0.6f,
    };

    private static readonly ParticleStyle Sparks = new(Art.Sparkle)
    {
        Colors = [Color.White, Palette.Sunlight],
        Burst = 1,
        Area = new Vector2(240, 10),
        Lifetime = (0.3f, 0.55f),
        Speed = (200, 520),
        Direction = (30, 150),
        Size = (28, 56),
        EndScale = 0.3f,
        Spin = 200,
        Gravity = 900,
    };

    /// <summary>
    /// Both emitters wait for ShowWork to play them, so showing the world again raises no dust.
    /// </summary>
    private readonly ParticleEmitter _dust = new(Dust) { PlaysOnEnable = false };
    private readonly ParticleEmitter _sparks = new(Sparks) { PlaysOnEnable = false };
    private Node _ghost = null!;
    private Node _scaffold = null!;
    private Node _deck = null!;

    protected override Node Build()
    {
        var scaffold = Sprite.Load("city/scaffold");
        // The scaffold hangs by its top from the bottom edge of a clipping box of its own size, so
        // raising it uncovers more of it while the rest stays cut off below.
        return new Node("Building").Holding(
            Standing(picture).Tinted(Color.White.WithAlpha(GhostAlpha)).Bind(out _ghost),
            new Node("Parts").Holding(_listItem.Select(item => Node.Of(item))),
            Kit.Box(scaffold.Size.X, scaffold.Size.Y).Pivoted(Anchor.Bottom).At(0, 8).With(new Clip())
                .Holding(Standing(scaffold).Pivoted(Anchor.Top).Pin(Anchor.Bottom).Bind(out _scaffold)),
            new Node("Deck").With(_dust).With(_sparks).Bind(out _deck),
            Bubble().At(bubbleX, height + 56).Bind(out _bubbleObj));
    }

    private static Node Standing(Sprite sprite) => Kit.Picture(sprite, sprite.Size.X, sprite.Size.Y).Pivoted(Anchor.Bottom);

    // It sorts above the flying shovels, which would hide its number.
    private Node Bubble() =>
        new Node("Bubble").With(new Canvas { OverridesSorting = true, SortingOrder = 1 }).Holding(
            Kit.Picture(Sprite.Load("city/bubble"), 200, 120)
                .Swaying(0, 12, 0.8f, (bubble, y) => bubble.At(0, y))
                .Holding(Kit.Picture(Art.Shovel, 64).At(-52, 17), Kit.Caption("", 52, 104).At(30, 15).Bind(out _buildingTxt)));

    private void ShowSite(bool isUnderWay)
    {
        _ghost.IsActive = _scaffold.IsActive = isUnderWay;
        // With a height of 403, a fill of 0.5 puts the deck at 201.5, while 0.1 gives 40.3 and is
        // raised to 56. Clamp throws if height is below LowestDeck.
        var deck = Math.Clamp(GetPercent() * height, LowestDeck, height);
        _deck.At(0, deck);
        _scaffold.At(0, deck + ScaffoldHead);
    }

    private void ShowWork()
    {
        ShowSite(isUnderWay: true);
        _dust.Play();
        _sparks.Play();
    }

    private void ShowOpening()
    {
        ShowSite(isUnderWay: false);
        Node.PunchScale(new Vector2(-0.08f, 0.14f), 0.6f, vibrato: 7);
    }
}
