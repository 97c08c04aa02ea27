namespace LumoID;

/// <summary>Lets the finger carry the floating button, and takes a release that has hardly moved it for a tap.</summary>
public sealed class UIElementDragger : Component, IPressHandler
{
    private const float TapDistance = 20;

    private bool dragging;
    private Vector2 _startPosition;
    private Vector2 _dragOffset;
    private Vector2 _area;

    public bool IsHeld => dragging;

    // Positions are design pixels from the middle of the screen, so they hold in a window of any size.
    private Vector2 Pointer => (Input.PointerPosition - (Screen.Size / 2)) * (Area.Y / Screen.Size.Y);

    private Vector2 Area => Node.Parent!.Size;

    public void OnPointerDown(PointerEvent pointer)
    {
        dragging = true;
        _startPosition = Node.LocalPosition;
        _dragOffset = _startPosition - Pointer;
    }

    public void OnPointerUp(PointerEvent pointer)
    {
        dragging = false;
        var released = Pointer + _dragOffset;
        MoveTo(released);
        if (Vector2.DistanceSquared(released, _startPosition) < TapDistance * TapDistance)
        {
            Node.FindAbove<MainLumoSDKUI>()!.ShowGuestAccountUI();
        }
        else
        {
            Prefs.SetFloat(PlayerPrefKey.LumoSDKButtonPositionX, Node.LocalPosition.X);
            Prefs.SetFloat(PlayerPrefKey.LumoSDKButtonPositionY, Node.LocalPosition.Y);
        }
    }

    protected override void OnStart() => MoveTo(new Vector2(
        Prefs.GetFloat(PlayerPrefKey.LumoSDKButtonPositionX, Node.LocalPosition.X),
        Prefs.GetFloat(PlayerPrefKey.LumoSDKButtonPositionY, Node.LocalPosition.Y)));

    protected override void OnUpdate()
    {
        if (dragging || _area != Area)
        {
            MoveTo(dragging ? Pointer + _dragOffset : Node.LocalPosition);
        }
    }

    // The button is the only way to the account, so it never leaves the screen or goes under the banner.
    private void MoveTo(Vector2 position)
    {
        _area = Area;
        var reach = (_area - Node.Size) / 2;
        Node.LocalPosition = Vector2.Clamp(position, new Vector2(0, Kit.BannerHeight) - reach, reach);
    }
}
