namespace KnurlPilot.Platform;

/// <summary>Calls the hooks of the running components, in the order in which they were enabled.</summary>
internal static class Hooks
{
    private static readonly RunLocal<List<Component?>> Running = new(() => []);
    private static readonly RunLocal<Queue<Component>> Unstarted = new(() => new());

    public static void Enter(Component component)
    {
        if (!component.NeedsSteps)
        {
            return;
        }

        component.FindSteps();
        component.StepIndex = Running.Value.Count;
        Running.Value.Add(component);
        if (!component.HasStarted)
        {
            Unstarted.Value.Enqueue(component);
        }
    }

    public static void Leave(Component component)
    {
        if (component.StepIndex >= 0)
        {
            Running.Value[component.StepIndex] = null;
            component.StepIndex = -1;
        }
    }

    public static void RunStarts()
    {
        while (Unstarted.Value.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public static void RunFixedUpdates() => RunOnStarted(static component => component.FixedUpdate(), StepHooks.Fixed);

    public static void RunUpdates() => RunOnStarted(static component => component.Update(), StepHooks.Update);

    public static void RunLateUpdates()
    {
        RunOnStarted(static component => component.LateUpdate(), StepHooks.Late);
        CloseGaps();
    }

    public static void RunPause(bool paused) => RunOnStarted(component => component.Pause(paused));

    public static void RunQuit() => RunOnStarted(static component => component.Quit());

    // Called with a step's hook, it passes over the components whose type leaves that hook empty.
    private static void RunOnStarted(Action<Component> hook, StepHooks step = 0)
    {
        var running = Running.Value;
        for (int i = 0, count = running.Count; i < count; i++)
        {
            if (running[i] is { HasStarted: true } component && (step == 0 || (component.Steps & step) != 0))
            {
                component.Run(hook);
            }
        }
    }

    private static void CloseGaps()
    {
        var running = Running.Value;
        var kept = running.IndexOf(null);
        if (kept < 0)
        {
            return;
        }

        for (var i = kept; i < running.Count; i++)
        {
            if (running[i] is { } component)
            {
                component.StepIndex = kept;
                running[kept++] = component;
            }
        }

        running.RemoveRange(kept, running.Count - kept);
    }
}
