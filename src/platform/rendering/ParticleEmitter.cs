/*
 * Simulates short-lived sprites in the emitter's own coordinates, so those in flight move with it.
 * Play throws the burst and sets how long emission lasts; each OnUpdate then throws what the rate
 * has earned, moves the particles and drops the expired ones, and Draw works out size, turn and
 * fade from age. Stop ends only the emission, whereas disabling also clears the particles.
 */
using System.Runtime.InteropServices;

namespace KnurlPilot.Platform;

/// <summary>Throws particles, in the world or under a canvas. It plays whenever it is enabled, unless told otherwise.</summary>
public sealed class ParticleEmitter(ParticleStyle style) : Renderer
{
    private readonly List<Particle> _particles = [];
    private float _emitsFor;
    /// <summary>
    /// The fraction of a particle earned but not yet thrown, carried between frames.
    /// </summary>
    private float _owed;

    public ParticleStyle Style { get; set; } = style;

    public bool PlaysOnEnable { get; init; } = true;

    public bool IsPlaying => _emitsFor > 0 || _particles.Count > 0;

    public override Rect Bounds => Rect.Around(Vector2.Zero, Style.Area).Grown(Style.Speed.Max * Style.Lifetime.Max);

    public void Play()
    {
        // Without a rate the time is zero, or the endless default duration would keep IsPlaying
        // true after a burst had died out.
        _emitsFor = Style.Rate > 0 ? Style.Duration : 0;
        for (var i = 0; i < Style.Burst; i++)
        {
            Emit();
        }
    }

    /// <summary>Throws no more; those in the air fly on.</summary>
    public void Stop() => _emitsFor = 0;

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
        {
            Play();
        }
    }

    protected override void OnDisable()
    {
        Stop();
        _particles.Clear();
    }

    protected override void OnUpdate()
    {
        if (!IsPlaying)
        {
            return;
        }

        var seconds = Time.Delta;
        // At 30 a second and 60 frames a second, each frame adds 0.5, so every second frame throws
        // one. The clamp counts only the emission time left in the last frame, and nothing after
        // it.
        for (_owed += Style.Rate * Math.Clamp(_emitsFor, 0, seconds); _owed >= 1; _owed--)
        {
            Emit();
        }

        _emitsFor -= seconds;
        // The span lets the structs be changed in place; the list must not grow or shrink while it
        // is in use, so throwing comes before and removal after.
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            particle.Age += seconds;
            // The exponential makes drag independent of frame rate: a drag of 1 leaves about 37%
            // of the speed after a second, in one step or sixty.
            particle.Velocity = (particle.Velocity * MathF.Exp(-Style.Drag * seconds)) - new Vector2(0, Style.Gravity * seconds);
            particle.Position += particle.Velocity * seconds;
        }

        _particles.RemoveAll(static particle => particle.Age >= particle.Lifetime);
    }

    protected override void Draw(DrawList frame)
    {
        var emitter = frame.Matrix;
        // Based on the largest size in the style, not each particle's own, so that particles of
        // one sprite share a raster size while they grow or shrink.
        var largest = Style.Size.Max * Math.Max(1, Style.EndScale) * frame.Density();
        foreach (var particle in _particles)
        {
            var life = particle.Age / particle.Lifetime;
            // Scales the longer side to 1, so Size sets that side: a 2 by 1 sprite of size 0.2 is
            // drawn 0.2 by 0.1.
            var shape = particle.Sprite.Size / Math.Max(particle.Sprite.Size.X, particle.Sprite.Size.Y);
            var size = shape * particle.Size * float.Lerp(1, Style.EndScale, life);
            var flutter = Style.Flutter > 0 ? MathF.Cos((particle.Age * Style.Flutter * MathF.Tau) + particle.Angle) : 1;
            // With a fade of 0.3, a particle at 0.85 of its life has 0.15 / 0.3, or half, of its
            // alpha. The minimum avoids dividing by zero.
            var alpha = Alpha * particle.Color.A * Math.Min(1, (1 - life) / Math.Max(Style.Fade, 1e-3f));
            frame.Matrix = Matrix3x2.CreateScale(1, flutter)
                * Matrix3x2.CreateRotation(particle.Angle + (particle.Spin * particle.Age))
                * Matrix3x2.CreateTranslation(particle.Position) * emitter;
            frame.Draw(particle.Sprite, Rect.Around(Vector2.Zero, size), particle.Color.WithAlpha(alpha), shape * largest);
        }
    }

    private static float Between((float Min, float Max) range) => Chance.Range(range.Min, range.Max);

    private void Emit()
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(Between(Style.Direction)));
        _particles.Add(new Particle
        {
            Sprite = Chance.Pick(Style.Sprites),
            Color = Chance.Pick(Style.Colors),
            Position = Style.Area * new Vector2(Chance.Value - 0.5f, Chance.Value - 0.5f),
            Velocity = new Vector2(cos, sin) * Between(Style.Speed),
            Lifetime = Between(Style.Lifetime),
            Size = Between(Style.Size),
            Angle = Style.Spin > 0 ? Chance.Range(0, MathF.Tau) : 0,
            Spin = float.DegreesToRadians(Chance.Range(-Style.Spin, Style.Spin)),
        });
    }

    /// <summary>One particle in flight, in the emitter's coordinates.</summary>
    private record struct Particle(
        Sprite Sprite, Color Color, Vector2 Position, Vector2 Velocity, float Age, float Lifetime,
        float Size, float Angle, float Spin);
}
