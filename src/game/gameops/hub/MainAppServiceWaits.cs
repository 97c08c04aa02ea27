namespace Korvane.GameOps;

/// <summary>Holds work back until an outside service has started.</summary>
internal static class MainAppServiceWaits
{
    /// <summary>Runs the action at once if the condition holds, and otherwise on the first frame in which it does.</summary>
    public static Routine When(this IMainAppService hub, Func<bool> condition, Action action)
    {
        IEnumerator<Wait> Steps()
        {
            while (!condition())
            {
                yield return Wait.NextFrame;
            }

            action();
        }

        return hub.StartCoroutine(Steps());
    }

    public static Routine WaitForFirebaseReady(this IMainAppService hub, Action action) =>
        hub.When(() => hub.IsFirebaseReady, action);
}
