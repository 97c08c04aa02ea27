namespace KnurlPilot.Platform;

/// <summary>The hooks that are called in every frame.</summary>
[Flags]
internal enum StepHooks
{
    Fixed = 1,
    Update = 2,
    Late = 4,
}
