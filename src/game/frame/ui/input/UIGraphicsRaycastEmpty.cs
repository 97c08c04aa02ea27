namespace Korvane.Common.UI;

/// <summary>Stops touches in its node's rectangle without drawing anything.</summary>
public class UIGraphicsRaycastEmpty : Graphic
{
    public UIGraphicsRaycastEmpty() => RaycastTarget = true;
}
