namespace KnurlPilot.Platform;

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
