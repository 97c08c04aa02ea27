/*
 * Fades a screen's CanvasGroup out or in, raising the started callback at once and the finished
 * one when the tween completes.
 */
namespace Nimbral;

/// <summary>The slow fades of the shop's screens, which raise the screen's own callbacks.</summary>
internal static class ScreenFades
{
    /// <summary>
    /// The finished callback is read at completion, so one assigned during the fade still runs.
    /// </summary>
    public static Tween FadeAway(this FlexibleUIController screen) =>
        Fade(screen, 0, screen.onFadeOutStarted).OnComplete(() => screen.onFadeOutFinished?.Invoke());

    public static Tween FadeBack(this FlexibleUIController screen) =>
        Fade(screen, 1, screen.onFadeInStarted).OnComplete(() => screen.onFadeInFinished?.Invoke());

    private static Tween Fade(FlexibleUIController screen, float alpha, Action? started)
    {
        started?.Invoke();
        var group = screen.Node.Get<CanvasGroup>();
        // Ends a fade that is still under way, so two tweens do not pull the alpha apart.
        group.KillTweens();
        return group.FadeTo(alpha, Global.UIConfig.FADING_TIME).Eased(Ease.OutSine);
    }
}
