/*
 * Passes a click heard on the node to one replaceable callback, doing nothing while that is null.
 */
namespace KnurlPilot.Platform;

/// <summary>Calls back when it is tapped.</summary>
public sealed class Button(Action? onClick = null) : Control, IPressHandler
{
    public Action? Clicked { get; set; } = onClick;

    internal override bool NeedsSteps => false;

    void IPressHandler.OnClick(PointerEvent pointer) => Clicked?.Invoke();
}
