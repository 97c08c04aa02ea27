namespace KnurlPilot.Platform;

/// <summary>
/// A piece of UI that answers to the finger anywhere in its node's rectangle. Its looks are its node's other parts.
/// </summary>
public abstract class Control : Graphic
{
    private const float SmallestTarget = 100;

    protected Control() => RaycastTarget = true;

    public bool Interactable { get; set; } = true;

    /// <summary>How faint the control is while it is not interactable.</summary>
    public float DisabledAlpha { get; set; } = 0.6f;

    // A pressed button shrinks; its target must not slip from under a finger on its edge.
    public override bool Raycast(Vector2 worldPoint)
    {
        var size = Vector2.Max(Bounds.Size, new Vector2(SmallestTarget)) / Math.Clamp(Node.LocalScale.X, 0.85f, 1);
        return Rect.Around(Bounds.Center, size).Contains(Node.ToLocal(worldPoint));
    }
}
