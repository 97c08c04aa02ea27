namespace KnurlPilot.Platform;

/// <summary>Maps the share of a tween's time that has passed to the share of its way that it has gone.</summary>
public delegate float Easing(float time);

/// <summary>The standard easing curves.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static readonly Easing Linear = t => t;
    public static readonly Easing InSine = t => 1 - MathF.Cos(t * MathF.PI / 2);
    public static readonly Easing OutSine = Out(InSine);
    public static readonly Easing InOutSine = InOut(InSine);
    public static readonly Easing InQuad = t => t * t;
    public static readonly Easing OutQuad = Out(InQuad);
    public static readonly Easing InOutQuad = InOut(InQuad);
    public static readonly Easing InCubic = t => t * t * t;
    public static readonly Easing OutCubic = Out(InCubic);
    public static readonly Easing InQuart = t => t * t * t * t;
    public static readonly Easing OutQuart = Out(InQuart);
    public static readonly Easing InBack = t => t * t * (((Overshoot + 1) * t) - Overshoot);
    public static readonly Easing OutBack = Out(InBack);

    public static readonly Easing OutBounce = t => t switch
    {
        < 1 / 2.75f => Bounce(t, 0, 0),
        < 2 / 2.75f => Bounce(t, 1.5f, 0.75f),
        < 2.5f / 2.75f => Bounce(t, 2.25f, 0.9375f),
        _ => Bounce(t, 2.625f, 0.984375f),
    };

    /// <summary>The ease of a tween that names none.</summary>
    public static Easing Default => OutQuad;

    /// <summary>The curve run backwards: it ends as the given one starts.</summary>
    public static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    public static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - (easeIn(2 - (2 * t)) / 2);

    private static float Bounce(float t, float peak, float height) =>
        (7.5625f * (t - (peak / 2.75f)) * (t - (peak / 2.75f))) + height;
}
