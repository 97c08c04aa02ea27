/*
 * Turns presses and drags on the node into a value between two bounds. Pointer events and outside
 * callers share one setter, which clamps, redraws the fill and handle, and then reports a real
 * change.
 */
namespace KnurlPilot.Platform;

/// <summary>A value that the finger sets along the node's width, shown by a fill and a handle.</summary>
public sealed class Slider(Node fill, Node? handle = null) : Control, IPressHandler, IDragHandler
{
    public Action<float>? Changed { get; set; }

    public float Min { get; set; }

    public float Max { get; set; } = 1;

    public float Value
    {
        get;
        set
        {
            var previous = field;
            // The inner maximum stops Math.Clamp from throwing when Max lies below Min; the value
            // then becomes Min.
            field = Math.Clamp(value, Min, Math.Max(Min, Max));
            ShowValue();
            if (field != previous)
            {
                Changed?.Invoke(field);
            }
        }
    }

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    protected override void OnCreate() => ShowValue();

    /// <summary>
    /// With bounds from -100 and 200 wide, a touch at local x 50 gives 0.75 of the range; the
    /// setter clamps touches beyond the ends.
    /// </summary>
    private void Follow(PointerEvent pointer) =>
        Value = float.Lerp(Min, Max, (Node.ToLocal(pointer.WorldPosition).X - Bounds.X) / Bounds.Width);

    private void ShowValue()
    {
        var share = Max > Min ? (Value - Min) / (Max - Min) : 0;
        fill.Fill(Vector2.Zero, new Vector2(share, 1));
        handle?.Pin(new Vector2(share, 0.5f));
    }
}
