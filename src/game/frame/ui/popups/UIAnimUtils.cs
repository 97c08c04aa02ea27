/*
 * Starts tweens on nodes, canvas groups and images, and offers helpers for easing, finding
 * components and writing times. An animation first stops the target's running tweens through
 * Stilled, then sets the start values, then starts the new tweens, and reports its end through a
 * callback. The popup pair used by PopupUI shares Pop, which runs the same three tweens in either
 * direction. No state is kept here between calls.
 */
namespace Nimbral;

/// <summary>The animations that views share: popping in and out, the press of a button, and a few smaller ones.</summary>
public static class UIAnimUtils
{
    /// <summary>
    /// About 0.706. The f matters: 180 / 255 in whole numbers would be 0.
    /// </summary>
    public const float DimAlphaLevel = 180f / 255;

    private const float PopSeconds = 0.3f;
    private const float HiddenScale = 0.7f;
    private const int MostNodesVisited = 200;

    public static Tween PlayShowPopupAnim2(Node transform, Action? onFinish) => Pop(transform, opens: true).OnComplete(onFinish);

    public static Tween PlayHidePopupAnim2(Node transform, Action? onFinish) => Pop(transform, opens: false).OnComplete(onFinish);

    public static void PlayShowPopUpAnim(Node transform, Action? onFinish)
    {
        var third = Global.UIConfig.POPUP_TIME / 3;
        // Both PlayHidePopUpAnim and PlayHidePopUpAnimEase leave the alpha at 0, so it has to be
        // put back here.
        Stilled(transform.Get<CanvasGroup>()).Alpha = 1;
        // Takes the present scale as the resting one, so call this only when the node is at rest.
        // From a scale of 1 it jumps to 0.8, then runs to 1.02, 0.98 and 1, a third of the time
        // each.
        var scale = Stilled(transform).LocalScale;
        transform.LocalScale = 0.8f * scale;
        Tween.Sequence(transform)
            .Append(transform.ScaleTo(1.02f * scale, third).Eased(Ease.OutQuad))
            .Append(transform.ScaleTo(0.98f * scale, third).Eased(Ease.InQuad))
            .Append(transform.ScaleTo(scale, third).Eased(Ease.OutQuad))
            .OnComplete(onFinish);
    }

    public static void PlayHidePopUpAnimEase(Node transform, Action? onFinish) =>
        Stilled(transform.Get<CanvasGroup>()).FadeTo(0, 0.25f).Eased(Ease.InQuad).OnComplete(onFinish);

    public static void PlayHidePopUpAnim(Node transform, Action? onFinish)
    {
        // Ends at once: the callback runs before this method returns.
        Stilled(transform.Get<CanvasGroup>()).Alpha = 0;
        onFinish?.Invoke();
    }

    public static void PlayFadeAnim(Image image, float start, float finish, float duration, Easing ease, Action? onFinish)
    {
        SetAlpha(Stilled(image), start);
        image.FadeTo(finish, duration).Eased(ease).OnComplete(onFinish);
    }

    public static void SetAlpha(Image image, float alpha) => image.Alpha = alpha;

    public static void PlaySizeDeltaXAnim(
        Node rectTransform, float start, float finish, float duration, Easing ease, Action? onFinish)
    {
        Stilled(rectTransform).SizeDelta = rectTransform.SizeDelta with { X = start };
        rectTransform.ResizeTo(rectTransform.SizeDelta with { X = finish }, duration).Eased(ease).OnComplete(onFinish);
    }

    /// <summary>
    /// With a start of 1, an intensity of 1.2 and a duration of 0.4, it grows to 1.2 by 0.2 s,
    /// calls onReachedHighest, and is back at 1 by 0.4 s for onFinish.
    /// </summary>
    public static void PlayPopScaleAnim(
        Node transform, Vector2 start, float intensity, float duration, Action? onReachedHighest, Action? onFinish)
    {
        Stilled(transform).LocalScale = start;
        Tween.Sequence(transform)
            .Append(transform.ScaleTo(start * intensity, duration / 2).Eased(Ease.InCubic).OnComplete(onReachedHighest))
            .Append(transform.ScaleTo(start, duration / 2).Eased(Ease.OutCubic).OnComplete(onFinish));
    }

    public static float EaseInCubic(float start, float end, float value) => start + ((end - start) * Ease.InCubic(value));

    /// <summary>
    /// Ends exactly on end but begins slightly past start: from 0 to 100, a value of 0 gives about
    /// 0.1, 0.5 gives 3.125 and 1 gives 100.
    /// </summary>
    public static float EaseInExpo(float start, float end, float value) =>
        start + ((end - start) * MathF.Pow(2, 10 * (value - 1)));

    /// <summary>
    /// Rises and falls again within 0 to 1: 0 gives 0, 0.25 gives 0.75, 0.5 gives the peak of 1,
    /// and 1 gives 0.
    /// </summary>
    public static float EaseReverseQuad(float x) => 4 * (x - (x * x));

    public static void AssignAnimForChildButtons(Node rootTransform)
    {
        foreach (var button in GetAllNestedChildComponents<Button>(rootTransform))
        {
            // Also needed because the list can name a button twice; the second time it already has
            // its animation.
            if (button.Node.Find<ButtonAnimAssignee>() is null)
            {
                button.Node.Attach(new ButtonAnimAssignee()).Setup();
            }
        }
    }

    /// <summary>A component on a node with children is listed twice: as a child, and when its own children are visited.</summary>
    public static List<T> GetAllNestedChildComponents<T>(Node rootTransform)
        where T : Component
    {
        List<T?> found = [];
        var waiting = new Stack<Node>([rootTransform]);
        // The limit counts nodes taken off the stack, and whatever still waits after 200 is left
        // out of the result.
        for (var visited = 0; visited < MostNodesVisited && waiting.TryPop(out var current); visited++)
        {
            foreach (var child in current.Children)
            {
                // A childless node is not pushed, so it is recorded once, just below, and uses up
                // none of the limit.
                if (child.Children.Count > 0)
                {
                    waiting.Push(child);
                }

                found.Add(child.Find<T>());
            }

            found.Add(current.Find<T>());
        }

        return [.. found.OfType<T>()];
    }

    /// <summary>The time left as every countdown of the game writes it: "2d 5h" from a day on, "4:45:09" from an hour on,
    /// "0:09" below, always rounded down.</summary>
    /// <remarks>Minutes and seconds always take two digits, since "4:45:9" reads as a fault.</remarks>
    public static string TimeSpanToString(TimeSpan timeSpan) => timeSpan switch
    {
        { Ticks: < 0 } => TimeSpanToString(TimeSpan.Zero),
        { Days: > 0 } => $"{timeSpan.Days}d {timeSpan.Hours}h",
        { Hours: <= 0 } => $"{timeSpan.Minutes}:{timeSpan.Seconds:00}",
        _ => $"{timeSpan.Hours}:{timeSpan.Minutes:00}:{timeSpan.Seconds:00}",
    };

    /// <summary>
    /// Needs a CanvasGroup on the popup and an Image below it. The start values are set outright,
    /// so a hide during the opening jumps to fully shown first, and the resting scale is always 1.
    /// </summary>
    private static Sequence Pop(Node popup, bool opens)
    {
        var group = Stilled(popup.Get<CanvasGroup>());
        var dimmer = Stilled(popup.FindBelow<Image>()!);
        Stilled(popup).Scaled(opens ? HiddenScale : 1);
        (group.Alpha, dimmer.Alpha) = opens ? (0, 0) : (1, DimAlphaLevel);
        return Tween.Sequence(popup)
            .Append(group.FadeTo(opens ? 1 : 0, PopSeconds))
            .Join(popup.ScaleTo(opens ? 1 : HiddenScale, PopSeconds).Eased(opens ? Ease.OutBack : Ease.InBack))
            .Join(dimmer.FadeTo(opens ? DimAlphaLevel : 0, PopSeconds));
    }

    private static T Stilled<T>(T target)
        where T : ILiving
    {
        target.KillTweens();
        return target;
    }
}
