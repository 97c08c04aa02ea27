using System.Runtime.CompilerServices;

namespace KnurlPilot.Platform;

/// <summary>Where a component stands in each roll of hooks, counted from one, so that zero means nowhere.</summary>
[InlineArray(Hooks.Rolls)]
internal struct HookPlaces
{
    private int _first;
}
