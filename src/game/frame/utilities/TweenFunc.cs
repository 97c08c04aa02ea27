/*
 * Turns a progress value, normally from 0 to 1, into an eased one. tweenTo answers a few types
 * itself and hands the other numbered curves to Standard. Standard picks the ease-in form and lets
 * Ease derive the out and in-out forms from it. Nothing is stored between calls.
 */
namespace Korvane.Common.Utils;

/// <summary>The standard easing equations, chosen by number.</summary>
public static class TweenFunc
{
    private const float DefaultElasticPeriod = 0.3f;
    private const float ExpoInOffset = 0.001f;
    /// <summary>
    /// About 2.595; it shapes Back_EaseInOut alone, while the other Back forms build on
    /// Ease.InBack.
    /// </summary>
    private const float InOutOvershoot = 1.70158f * 1.525f;
    private const int FormsOfACurve = 3;

    /// <summary>Each curve has three forms in a row: in, out, and in-out.</summary>
    public enum TweenType
    {
        CUSTOM_EASING = -1,
        Linear,
        /// <summary>
        /// Standard does arithmetic on this order: Sine_EaseIn is 1 and Bounce_EaseInOut is 30, so
        /// a new curve needs its three forms together, inside that range.
        /// </summary>
        Sine_EaseIn, Sine_EaseOut, Sine_EaseInOut,
        Quad_EaseIn, Quad_EaseOut, Quad_EaseInOut,
        Cubic_EaseIn, Cubic_EaseOut, Cubic_EaseInOut,
        Quart_EaseIn, Quart_EaseOut, Quart_EaseInOut,
        Quint_EaseIn, Quint_EaseOut, Quint_EaseInOut,
        Expo_EaseIn, Expo_EaseOut, Expo_EaseInOut,
        Circ_EaseIn, Circ_EaseOut, Circ_EaseInOut,
        Elastic_EaseIn, Elastic_EaseOut, Elastic_EaseInOut,
        Back_EaseIn, Back_EaseOut, Back_EaseInOut,
        Bounce_EaseIn, Bounce_EaseOut, Bounce_EaseInOut,
        TWEEN_EASING_MAX = 10000,
    }

    /// <summary>
    /// Expo_EaseIn and Back_EaseInOut stand before the range arm, which would cover them too. A
    /// number outside the curves, such as TWEEN_EASING_MAX, eases as in-out sine.
    /// </summary>
    public static float tweenTo(float time, TweenType type, float[]? easingParam) => type switch
    {
        TweenType.Linear => time,
        TweenType.CUSTOM_EASING => easingParam is null ? time : Bezier(time, easingParam),
        TweenType.Expo_EaseIn => time == 0 ? 0 : Expo(time) - ExpoInOffset,
        TweenType.Back_EaseInOut => Ease.InOut(t => t * t * (((InOutOvershoot + 1) * t) - InOutOvershoot))(time),
        >= TweenType.Sine_EaseIn and <= TweenType.Bounce_EaseInOut => Standard(type, easingParam)(time),
        _ => Ease.InOutSine(time),
    };

    private static Easing Standard(TweenType type, float[]? easingParam)
    {
        // Cubic_EaseOut is 8, so form is (8 - 1) % 3 = 1, and 8 - 1 = 7 leads back to
        // Cubic_EaseIn.
        var form = (type - TweenType.Sine_EaseIn) % FormsOfACurve;
        Easing easeIn = (type - form) switch
        {
            TweenType.Sine_EaseIn => Ease.InSine,
            TweenType.Quad_EaseIn => Ease.InQuad,
            TweenType.Cubic_EaseIn => Ease.InCubic,
            TweenType.Quart_EaseIn => Ease.InQuart,
            TweenType.Quint_EaseIn => t => MathF.Pow(t, 5),
            TweenType.Expo_EaseIn => Expo,
            TweenType.Circ_EaseIn => t => 1 - MathF.Sqrt(1 - (t * t)),
            TweenType.Elastic_EaseIn => t => Elastic(t, easingParam is [var period, ..] ? period : DefaultElasticPeriod),
            TweenType.Back_EaseIn => Ease.InBack,
            _ => Ease.Out(Ease.OutBounce),
        };
        return form switch
        {
            0 => easeIn,
            1 => Ease.Out(easeIn),
            _ => Ease.InOut(easeIn),
        };
    }

    /// <summary>
    /// The power alone would give about 0.001 at 0, so the start is pinned to exactly 0.
    /// </summary>
    private static float Expo(float t) => t == 0 ? 0 : MathF.Pow(2, 10 * (t - 1));

    private static float Elastic(float t, float period) => Expo(t) * MathF.Cos((t - 1) * MathF.Tau / period);

    // The parameters are four points as x, y pairs, of which only the heights count.
    private static float Bezier(float t, float[] points)
    {
        var rest = 1 - t;
        // Needs at least eight numbers, or the indexing throws. Heights 0, 0, 1, 1 at t = 0.5 give
        // 0 + 0.375 + 0.125 = 0.5.
        return (points[1] * rest * rest * rest) + (3 * t * rest * ((points[3] * rest) + (points[5] * t)))
            + (points[7] * t * t * t);
    }
}
