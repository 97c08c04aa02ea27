/*
 * Plays bursts by reusing one hidden shell per colour instead of creating nodes for each burst.
 * OnEnable sets the first delay and a random starting colour, then OnUpdate counts down, moves the
 * next shell in turn, restarts it and draws a new pause.
 */
namespace Nimbral;

/// <summary>Shells that burst one after another, at chance places of its node's rectangle, for as long as it is shown.</summary>
internal sealed class Fireworks(float firstDelay) : Component
{
    /// <summary>
    /// With four shells, one comes round again after at least 4 * 0.7 = 2.8 seconds, well past the
    /// longest particle lifetime of 1.3, so a restart cuts no burst short.
    /// </summary>
    private const float ShortestPause = 0.7f;
    private const float LongestPause = 1.3f;

    private static readonly Sprite Ember = Sprite.Drawn(
        new Rect(-16, -16, 32, 32), painter => painter.Fill(Shape.Circle(Vector2.Zero, 14), Color.White));

    private static readonly Color[] Colors = [Palette.Sunlight, Color.Hex(0xFF6FB5), Color.Hex(0x4DF0F0), Color.Hex(0x8CF566)];

    private Node[] _shells = [];
    private int _next;
    private float _untilNext;

    protected override Node Build() => Kit.Layer(_shells = [.. Colors.Select(Shell)]);

    protected override void OnEnable() => (_untilNext, _next) = (firstDelay, Chance.Range(0, _shells.Length));

    protected override void OnUpdate()
    {
        _untilNext -= Time.Delta;
        if (_untilNext > 0)
        {
            return;
        }

        // An emitter plays when it is shown.
        var shell = _shells[_next++ % _shells.Length];
        // The shell is still active from its last turn, so it must be switched off for the
        // switching on below to start a new burst. It moves in between, while hidden.
        shell.IsActive = false;
        // Subtracting 0.5 centres the offset: on a width of 1000, a chance of 0.25 gives x = -250.
        shell.AnchoredPosition = Node.Size * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f);
        shell.IsActive = true;
        _untilNext = Chance.Range(ShortestPause, LongestPause);
    }

    private static Node Shell(Color color)
    {
        var ring = new ParticleStyle(Ember)
        {
            Colors = [color, color.Lit(0.4f)],
            Burst = 44,
            Lifetime = (0.9f, 1.3f),
            Speed = (760, 820),
            Size = (20, 28),
            EndScale = 0.3f,
            Gravity = 200,
            Drag = 3.2f,
        };
        // Copies the ring, so lifetime, end scale, gravity and drag follow any change made there.
        var stars = ring with
        {
            Sprites = [Art.Sparkle],
            Colors = [Color.White, color],
            Burst = 22,
            Speed = (150, 480),
            Size = (34, 60),
        };
        var flash = new ParticleStyle(Art.Glow)
        {
            Colors = [color.WithAlpha(0.7f)],
            Burst = 1,
            Lifetime = (0.45f, 0.45f),
            Size = (260, 260),
            EndScale = 2,
            Fade = 1,
        };
        ParticleStyle[] layers = [flash, ring, stars];
        // Hidden at first, as a visible emitter would burst before its turn.
        return new Node("Shell").Hidden().Holding(layers.Select(style => Node.Of(new ParticleEmitter(style))));
    }
}
