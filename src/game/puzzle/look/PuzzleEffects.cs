/// <summary>The particles of the puzzle, in world units.</summary>
internal static class PuzzleEffects
{
    /// <summary>
    /// Static fields are set from top to bottom, so this area, the colours and the sprites must
    /// stay above Templates, whose initializer already hands them to the styles.
    /// </summary>
    private static readonly Rect Unit = Rect.Around(Vector2.Zero, Vector2.One);
    private static readonly Color Frost = Color.Hex(0xA8E6FF);
    private static readonly Color Flame = Color.Hex(0xFF7A1E);

    private static readonly Sprite Dot =
        Sprite.Drawn(Unit, painter => painter.Fill(Shape.Circle(Vector2.Zero, 0.48f), Color.White));
    private static readonly Sprite Ring =
        Sprite.Drawn(Unit, painter => painter.Stroke(Shape.Circle(Vector2.Zero, 0.46f), Color.White, 0.05f));
    private static readonly Sprite Splinter = Sprite.Drawn(Unit, painter =>
    {
        var splinter = Shape.Parse("M-0.3 -0.42L0.38 -0.2L0.12 0.44L-0.34 0.08Z");
        painter.Fill(splinter, Brush.Vertical(Color.White, Frost));
        painter.Stroke(splinter, Palette.Sky, 0.08f);
    });

    /// <summary>
    /// Has a Rate where the styles below have a Burst, so it keeps emitting. A bomb's fuse holds
    /// its emitter directly, without Templates or SpawnEffect.
    /// </summary>
    public static ParticleStyle FuseSparks { get; } = new(Art.Sparkle)
    {
        Colors = [Palette.Sunlight, Flame, Color.White],
        Rate = 22,
        Lifetime = (0.2f, 0.4f),
        Speed = (0.4f, 1.4f),
        Size = (0.26f, 0.46f),
        EndScale = 0.2f,
        Spin = 200,
    };

    /// <summary>
    /// SpawnEffect looks effects up by indexer, so a TypeEffect without an entry here throws when
    /// it is spawned.
    /// </summary>
    public static IReadOnlyDictionary<TypeEffect, Template> Templates { get; } = new Dictionary<TypeEffect, Template>
    {
        [TypeEffect.BoltUp] = Effect(TypeEffect.BoltUp, Wave(Color.White, 2.1f), Glints(7, 6, Color.White, Palette.Sunlight)),
        [TypeEffect.BoxFinish] = Effect(
            TypeEffect.BoxFinish,
            Glints(14, 12, Color.White, Palette.Sunlight) with { Area = new Vector2(3, 1), Size = (0.5f, 0.9f) },
            Debris(Art.Star, 9, 11)),
        [TypeEffect.IceBreak] = Effect(TypeEffect.IceBreak, Debris(Splinter, 10, 7), Glints(5, 5, Color.White, Frost)),
        [TypeEffect.BombExplode] = Effect(
            TypeEffect.BombExplode,
            Glints(22, 12, Flame, Palette.Sunlight, Palette.Red) with { Sprites = [Dot], Size = (0.6f, 1.3f) },
            Wave(Palette.Sunlight, 6)),
        [TypeEffect.LockOpen] =
            Effect(TypeEffect.LockOpen, Wave(Palette.Sunlight, 3), Glints(12, 9, Palette.Sunlight, Palette.Amber)),
    };

    /// <summary>
    /// The lambda makes a new node at each call, with one emitter for each style, while the styles
    /// themselves are shared by all these nodes. SpawnEffect keeps the node until none of its
    /// emitters is playing, so the longest style decides how long an effect lasts.
    /// </summary>
    private static Template Effect(TypeEffect kind, params ParticleStyle[] styles) => new(kind.ToString(), () =>
        styles.Aggregate(new Node(), (node, style) => node.With(new ParticleEmitter(style).Sorted(PuzzleLayers.Effects, 0))));

    /// <summary>
    /// A single ring that stands still and grows. The size is the width it ends at: it starts at
    /// 0.9, so a size of 2.1 gives an EndScale of about 2.33.
    /// </summary>
    private static ParticleStyle Wave(Color color, float size) => new(Ring)
    {
        Colors = [color],
        Burst = 1,
        Lifetime = (0.28f, 0.28f),
        Speed = (0, 0),
        Size = (0.9f, 0.9f),
        EndScale = size / 0.9f,
        Fade = 0.8f,
    };

    /// <summary>
    /// The speed is the upper limit and half of it the lower, so 12 gives 6 to 12. Callers replace
    /// single values, such as Size or Sprites, using a with expression.
    /// </summary>
    private static ParticleStyle Glints(int count, float speed, params Color[] colors) => new(Art.Sparkle)
    {
        Colors = colors,
        Burst = count,
        Lifetime = (0.3f, 0.55f),
        Speed = (speed / 2, speed),
        Size = (0.32f, 0.58f),
        EndScale = 0.3f,
        Spin = 180,
        Drag = 5,
    };

    /// <summary>
    /// Sets no Colors, because its sprites bring their own. The directions from 10 to 170 degrees
    /// throw the pieces upwards, and gravity then pulls them down.
    /// </summary>
    private static ParticleStyle Debris(Sprite sprite, int count, float speed) => new(sprite)
    {
        Burst = count,
        Area = new Vector2(0.7f),
        Lifetime = (0.5f, 0.8f),
        Speed = (speed / 2, speed),
        Direction = (10, 170),
        Size = (0.28f, 0.56f),
        Spin = 420,
        Gravity = 24,
        Drag = 1,
    };
}
