namespace KnurlPilot.Platform;

/// <summary>Shows the node's children, and lets them be touched, only inside the node's rectangle.</summary>
public sealed class Clip(float cornerRadius = 0) : Component
{
    private (Rect Rect, Shape Shape)? _rounded;

    internal override bool NeedsSteps => false;

    internal void Push(DrawList frame)
    {
        frame.MoveTo(Node);
        if (cornerRadius <= 0)
        {
            frame.PushClip(Node.Rect);
            return;
        }

        if (_rounded?.Rect != Node.Rect)
        {
            _rounded = (Node.Rect, Shape.Box(Node.Rect, cornerRadius));
        }

        frame.PushClip(_rounded.Value.Shape);
    }
}
