/*
 * Builds tweens that move, scale, turn, resize or fade one target by writing its property in each
 * frame. Nearly all go through Tween.From, which reads the starting value once, when the tween
 * begins, so a delayed or appended tween sets out from wherever the target is by then. The target
 * also owns the tween, which ends when the target is destroyed. Jumps and punches shape their own
 * path and therefore run on a linear ease.
 */
namespace KnurlPilot.Platform;

/// <summary>The everyday tweens of nodes, renderers and canvas groups.</summary>
public static class Tweens
{
    /// <summary>
    /// Values stay where they are and the OnComplete callbacks do not run.
    /// </summary>
    public static void KillTweens(this ILiving target) => Tween.KillAll(target);

    /// <summary>To a position in the world.</summary>
    public static Tween MoveTo(this Node node, Vector2 position, float duration) =>
        Tween.From(node, duration, () => node.Position, (from, t) => node.Position = Vector2.Lerp(from, position, t));

    /// <summary>To a position measured from the node's anchors, which for a node of the world is its local position.</summary>
    public static Tween SlideTo(this Node node, Vector2 position, float duration) => Tween.From(
        node,
        duration,
        () => node.AnchoredPosition,
        (from, t) => node.AnchoredPosition = Vector2.Lerp(from, position, t));

    /// <summary>
    /// Reads the position anew in each frame and replaces X alone, so a SlideYTo can run on the
    /// same node at the same time.
    /// </summary>
    public static Tween SlideXTo(this Node node, float x, float duration) => Tween.From(
        node,
        duration,
        () => node.AnchoredPosition.X,
        (from, t) => node.AnchoredPosition = node.AnchoredPosition with { X = float.Lerp(from, x, t) });

    public static Tween SlideYTo(this Node node, float y, float duration) => Tween.From(
        node,
        duration,
        () => node.AnchoredPosition.Y,
        (from, t) => node.AnchoredPosition = node.AnchoredPosition with { Y = float.Lerp(from, y, t) });

    /// <summary>To a position in the world, in hops of the given height.</summary>
    public static Tween JumpTo(this Node node, Vector2 position, float height, float duration, int hops = 1) =>
        Tween.From(node, duration, () => node.Position, (from, t) =>
        {
            // Each hop is a parabola that peaks at the full height: with two hops, t = 0.25 gives
            // hop = 0.5 and 4 * height * 0.25 = height. At t = 1 the remainder is 0, so the node
            // lands exactly on the position.
            var hop = t * hops % 1;
            node.Position = Vector2.Lerp(from, position, t) + new Vector2(0, 4 * height * hop * (1 - hop));
        }).Eased(Ease.Linear);

    public static Tween ScaleTo(this Node node, float scale, float duration) => node.ScaleTo(new Vector2(scale), duration);

    public static Tween ScaleTo(this Node node, Vector2 scale, float duration) =>
        Tween.From(node, duration, () => node.LocalScale, (from, t) => node.LocalScale = Vector2.Lerp(from, scale, t));

    /// <summary>
    /// float.Lerp does not clamp: from 1 to 2 with Ease.OutBack, X is about 2.09 halfway through
    /// and then settles at 2.
    /// </summary>
    public static Tween ScaleXTo(this Node node, float x, float duration) => Tween.From(
        node,
        duration,
        () => node.LocalScale.X,
        (from, t) => node.LocalScale = node.LocalScale with { X = float.Lerp(from, x, t) });

    public static Tween ScaleYTo(this Node node, float y, float duration) => Tween.From(
        node,
        duration,
        () => node.LocalScale.Y,
        (from, t) => node.LocalScale = node.LocalScale with { Y = float.Lerp(from, y, t) });

    /// <summary>To a local angle, going the whole way: 720 is two turns from 0.</summary>
    public static Tween RotateTo(this Node node, float degrees, float duration) =>
        Tween.From(node, duration, () => node.LocalRotation, (from, t) => node.LocalRotation = float.Lerp(from, degrees, t));

    /// <summary>
    /// The starting angle is read once, so a looped tween turns from the same angle in each cycle
    /// and does not add up.
    /// </summary>
    public static Tween RotateBy(this Node node, float degrees, float duration) =>
        Tween.From(node, duration, () => node.LocalRotation, (from, t) => node.LocalRotation = from + (degrees * t));

    public static Tween ResizeTo(this Node node, Vector2 sizeDelta, float duration) =>
        Tween.From(node, duration, () => node.SizeDelta, (from, t) => node.SizeDelta = Vector2.Lerp(from, sizeDelta, t));

    /// <summary>Knocks the node towards an offset in the world, and lets it swing back to rest.</summary>
    public static Tween PunchPosition(this Node node, Vector2 offset, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.From(
            node,
            duration,
            () => node.Position,
            (from, t) => node.Position = from + (offset * Swing(t, duration, vibrato, elasticity))).Eased(Ease.Linear);

    /// <summary>
    /// The amount is added to the scale, not multiplied with it: 0.2 on a scale of 1 peaks at 1.2.
    /// </summary>
    public static Tween PunchScale(this Node node, Vector2 amount, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.From(
            node,
            duration,
            () => node.LocalScale,
            (from, t) => node.LocalScale = from + (amount * Swing(t, duration, vibrato, elasticity))).Eased(Ease.Linear);

    public static Tween PunchRotation(this Node node, float degrees, float duration, int vibrato = 10, float elasticity = 1) =>
        Tween.From(
            node,
            duration,
            () => node.LocalRotation,
            (from, t) => node.LocalRotation = from + (degrees * Swing(t, duration, vibrato, elasticity))).Eased(Ease.Linear);

    /// <summary>
    /// The target is the renderer itself, so KillTweens on a node does not stop the fade.
    /// </summary>
    public static Tween FadeTo(this Renderer renderer, float alpha, float duration) =>
        Tween.From(renderer, duration, () => renderer.Alpha, (from, t) => renderer.Alpha = float.Lerp(from, alpha, t));

    public static Tween FadeTo(this CanvasGroup group, float alpha, float duration) =>
        Tween.From(group, duration, () => group.Alpha, (from, t) => group.Alpha = float.Lerp(from, alpha, t));

    // Vibrato counts half swings a second; elasticity is how far the swings reach to the other side.
    private static float Swing(float t, float duration, int vibrato, float elasticity)
    {
        // A duration of 0.5 at vibrato 10 gives 5 half swings. At least two are kept, so that even
        // a short punch swings to both sides.
        var halfSwings = Math.Max(2, (int)(vibrato * duration));
        // The fading factor reaches 1 just at the first peak, which therefore gets the full
        // amount, and falls to 0 at t = 1, so the target ends at rest. With 5 half swings the
        // first peak is at t = 0.1, where 0.9 / 0.9 = 1; the second, at 0.3, has 0.7 / 0.9, about
        // 0.78.
        var swing = MathF.Sin(t * halfSwings * MathF.PI) * Math.Min(1, (1 - t) / (1 - (0.5f / halfSwings)));
        return swing < 0 ? swing * elasticity : swing;
    }
}
