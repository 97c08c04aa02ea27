/*
 * Remembers, per run, which collider a press began on, and tells its handler only at the release.
 * The handler gets the point where the press began, wherever the pointer is by then.
 */
namespace KnurlPilot.Platform;

/// <summary>Gives a press that misses the UI to the frontmost collider under it that has a handler.</summary>
internal sealed class ColliderPresses
{
    private static readonly RunLocal<ColliderPresses> OfRun = new(() => new ColliderPresses());

    private readonly List<Collider> _hits = [];
    private Collider? _pressed;
    private Vector2 _pressedAt;

    public static void Dispatch() => OfRun.Value.DispatchFrame();

    private void DispatchFrame()
    {
        if (Input.PointerDown && !Input.PressedOnUi && !SecondTap.IsHeld && Camera.Main is { } camera)
        {
            _pressedAt = camera.ScreenToWorld(Input.PointerPosition);
            Physics.Overlap(_pressedAt, 0, ~0, _hits);
            _pressed = _hits.Find(static hit => hit.Node.Find<IColliderPressHandler>() is not null);
            _hits.Clear();
        }

        // Comes after the press check, so a press and release in one frame still count. A hold
        // that ends without PointerUp, or on a collider no longer running, is dropped silently.
        if (_pressed is not null && !Input.PointerHeld)
        {
            if (Input.PointerUp && _pressed.IsRunning)
            {
                Engine.Guard(() => _pressed.Node.Get<IColliderPressHandler>().OnPointerUp(_pressedAt));
            }

            _pressed = null;
        }
    }
}
