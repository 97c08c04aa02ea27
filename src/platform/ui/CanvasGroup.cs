namespace KnurlPilot.Platform;

/// <summary>Fades, locks or makes untouchable everything on and below its node.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1;

    /// <summary>When false, the controls below still stop touches but do not answer them.</summary>
    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    internal override bool NeedsSteps => false;

    internal static float AlphaOf(Node node)
    {
        var alpha = 1f;
        foreach (var component in node.ComponentList)
        {
            alpha *= component switch
            {
                CanvasGroup { Enabled: true } group => group.Alpha,
                Control { Interactable: false } control => control.DisabledAlpha,
                _ => 1,
            };
        }

        return alpha;
    }

    internal static float AlphaAbove(Node node) => node.Parent is { } parent ? AlphaOf(parent) * AlphaAbove(parent) : 1;

    internal static bool AllowsInteraction(Node? node) =>
        node is null
        || (node.Find<CanvasGroup>() is not { Enabled: true, Interactable: false } && AllowsInteraction(node.Parent));
}
