namespace KnurlPilot.Platform;

/// <summary>Calls the hooks of the running components, in the order in which they were enabled.</summary>
/// <remarks>
/// Each per-frame hook has a roll of its own, of the components whose type fills it in: a level has hundreds of components,
/// most with none of them, and a frame that passed over those too would spend its time fetching them from memory.
/// </remarks>
internal static class Hooks
{
    public const int Rolls = 4;

    private const int EveryPlace = 0;
    private const int FixedPlace = 1;
    private const int UpdatePlace = 2;
    private const int LatePlace = 3;

    private static readonly (StepHooks Step, int Place)[] StepRolls =
        [(StepHooks.Fixed, FixedPlace), (StepHooks.Update, UpdatePlace), (StepHooks.Late, LatePlace)];

    private static readonly RunLocal<HookRoll[]> Running =
        new(() => [new(EveryPlace), new(FixedPlace), new(UpdatePlace), new(LatePlace)]);

    private static readonly RunLocal<Queue<Component>> Unstarted = new(() => new());

    public static void Enter(Component component)
    {
        if (!component.NeedsSteps)
        {
            return;
        }

        component.FindSteps();
        var rolls = Running.Value;
        rolls[EveryPlace].Add(component);
        foreach (var (step, place) in StepRolls)
        {
            if ((component.Steps & step) != 0)
            {
                rolls[place].Add(component);
            }
        }

        if (!component.HasStarted)
        {
            Unstarted.Value.Enqueue(component);
        }
    }

    public static void Leave(Component component)
    {
        if (component.Places[EveryPlace] > 0)
        {
            foreach (var roll in Running.Value)
            {
                roll.Remove(component);
            }
        }
    }

    public static void RunStarts()
    {
        while (Unstarted.Value.TryDequeue(out var component))
        {
            component.StartOnce();
        }
    }

    public static void RunFixedUpdates() => Running.Value[FixedPlace].Run(static component => component.FixedUpdate());

    public static void RunUpdates() => Running.Value[UpdatePlace].Run(static component => component.Update());

    public static void RunLateUpdates()
    {
        var rolls = Running.Value;
        rolls[LatePlace].Run(static component => component.LateUpdate());
        foreach (var roll in rolls)
        {
            roll.CloseGaps();
        }
    }

    public static void RunPause(bool paused) => Running.Value[EveryPlace].Run(component => component.Pause(paused));

    public static void RunQuit() => Running.Value[EveryPlace].Run(static component => component.Quit());
}
