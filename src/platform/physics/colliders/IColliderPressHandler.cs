namespace KnurlPilot.Platform;

/// <summary>A component, beside a collider, that wants to know when the player has pressed it.</summary>
public interface IColliderPressHandler
{
    /// <summary>
    /// The pointer went down at that point of the world, on this collider and not on the UI, and is now released.
    /// </summary>
    void OnPointerUp(Vector2 pressedAt);
}
