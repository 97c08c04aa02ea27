namespace Korvane.Common.UI;

/// <summary>Hears the value at which a slider was let go.</summary>
public delegate void EndSliderDragEventHandler(float value);

/// <summary>Reports the value of the slider on its node when the finger lifts.</summary>
public sealed class SliderDrag : Component, IPressHandler
{
    public EndSliderDragEventHandler? EndDrag { get; set; }

    void IPressHandler.OnPointerUp(PointerEvent pointer) => EndDrag?.Invoke(Node.Get<Slider>().Value);
}
