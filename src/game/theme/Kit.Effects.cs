namespace KnurlPilot.Theme;

partial class Kit
{
    private const float AppearSeconds = 0.3f;

    private static readonly Sprite Paper =
        Sprite.Drawn(new Rect(0, 0, 30, 18), painter => painter.Fill(Shape.Box(new Rect(1, 1, 28, 16), 4), Color.White));

    /// <summary>A slowly turning sunburst, to lie behind a prize.</summary>
    public static Node Rays(float size, Color? color = null) => Picture(Art.Rays, size).Named("Rays")
        .Tinted(color ?? Palette.Sunlight).Spinning(secondsPerTurn: 24);

    /// <summary>A picture in front of a sunburst, as a popup shows what it is about.</summary>
    public static Node Showcase(Node picture) => Box(picture.Width, picture.Height + 30, Rays(picture.Height * 1.6f), picture);

    /// <summary>The game's emblem over its name.</summary>
    public static Node Logo() => Column(40, Showcase(Picture(Sprite.Load("app-icon"), 360)), Title("KNURL PILOT", 140, 960));

    /// <summary>A bolt that turns while the player waits.</summary>
    public static Node Spinner(float size) => Picture(Art.Bolt, size).Spinning(secondsPerTurn: 1.5f);

    /// <summary>Small stars that twinkle over an area for as long as it is shown.</summary>
    public static Node Sparkles(float width, float height) =>
        new Node("Sparkles").With(new ParticleEmitter(new ParticleStyle(Art.Sparkle)
        {
            Colors = [Color.White, Palette.Sunlight],
            Rate = 6,
            Area = new Vector2(width, height),
            Lifetime = (0.6f, 1),
            Speed = (5, 30),
            Size = (30, 64),
            EndScale = 0.2f,
            Spin = 90,
        }));

    /// <summary>A fountain of paper that goes up each time it is shown.</summary>
    public static Node Confetti(int count = 70) => new Node("Confetti").With(new ParticleEmitter(new ParticleStyle(Paper)
    {
        Colors = [.. Palette.Bolts.Take(8)],
        Burst = count,
        Lifetime = (1.8f, 2.8f),
        Speed = (700, 2100),
        Direction = (40, 140),
        Size = (26, 42),
        Spin = 320,
        Flutter = 2,
        Gravity = 1100,
        Drag = 2.2f,
    }));

    /// <summary>
    /// Swells and settles for as long as it is shown, to draw the eye. Not for a button itself, whose press also scales it.
    /// </summary>
    public static Node Pulsing(this Node node, float scale = 1.08f) =>
        node.Swaying(1, scale, 0.6f, (self, now) => self.Scaled(now));

    /// <summary>Takes a value gently to and fro for as long as the node is shown, that many seconds each way.</summary>
    public static Node Swaying(this Node node, float from, float to, float seconds, Action<Node, float> apply) =>
        node.Animated(self => Tween.Value(from, to, seconds, now => apply(self, now)).Eased(Ease.InOutSine).PingPong());

    /// <summary>Grows the node from that scale each time that it is shown.</summary>
    public static Node Appearing(this Node node, float from) => node.Animated(self => self.PopIn(from, AppearSeconds));

    /// <summary>Shrinks the node to that scale at once, and lets it spring back to its full size.</summary>
    public static Tween PopIn(this Node node, float from, float seconds) =>
        node.Scaled(from).ScaleTo(1, seconds).Eased(Ease.OutBack);

    /// <summary>Plays the tween whenever the node is shown, and stops it when the node is hidden.</summary>
    public static Node Animated(this Node node, Func<Node, Tween> play) =>
        node.With(new Animator { FirstState = "Idle" }.State("Idle", () => play(node)));

    /// <summary>Turns clockwise for as long as it is shown.</summary>
    private static Node Spinning(this Node node, float secondsPerTurn) =>
        node.Animated(self => self.RotateBy(-360, secondsPerTurn).Eased(Ease.Linear).Looped());
}
