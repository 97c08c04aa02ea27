namespace KnurlPilot.Platform;

/// <summary>Where the finger is, and what the UI has selected.</summary>
public readonly record struct PointerEvent(Vector2 ScreenPosition, Vector2 WorldPosition, Node? Selected);

/// <summary>Hears presses on its node, or on anything below it that has no handler of its own.</summary>
public interface IPressHandler
{
    void OnPointerDown(PointerEvent pointer)
    {
    }

    /// <summary>The press is over: the finger has lifted, wherever it is, or has begun to drag something else.</summary>
    void OnPointerUp(PointerEvent pointer)
    {
    }

    /// <summary>The finger has lifted on the node that it pressed.</summary>
    void OnClick(PointerEvent pointer)
    {
    }
}

/// <summary>Hears drags that begin on its node or below it.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent pointer)
    {
    }

    void OnDrag(PointerEvent pointer);

    void OnEndDrag(PointerEvent pointer)
    {
    }
}
