namespace KnurlPilot.Platform;

/// <summary>Passes the presses on its node to callbacks.</summary>
public sealed class PointerTrigger : Component, IPressHandler
{
    public Action<PointerEvent>? Down { get; set; }

    public Action<PointerEvent>? Up { get; set; }

    internal override bool NeedsSteps => false;

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Down?.Invoke(pointer);

    void IPressHandler.OnPointerUp(PointerEvent pointer) => Up?.Invoke(pointer);
}
