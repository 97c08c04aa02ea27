namespace KnurlPilot.Platform;

/// <summary>Finds what a touch on the screen lands on.</summary>
public static class HitTest
{
    private static readonly RunLocal<DrawOrder> Order = new(() => new DrawOrder());

    /// <summary>The frontmost graphic that stops a touch at that point, among those that take input now.</summary>
    public static Graphic? GraphicAt(Vector2 screenPoint)
    {
        var hit = Under(null, screenPoint);
        for (var i = Camera.All.Count - 1; hit is null && i >= 0; i--)
        {
            hit = Under(Camera.All[i], screenPoint);
        }

        return hit;
    }

    /// <summary>The node whose handlers would hear a tap that begins at that point now.</summary>
    public static Node? PressTargetAt(Vector2 screenPoint) =>
        SecondTap.TakesTapAt(screenPoint) ? Answering<IPressHandler>(GraphicAt(screenPoint)?.Node) : null;

    /// <summary>The node above this one whose handlers hear a press, drag or roll of the wheel begun now on it.</summary>
    internal static Node? Answering<THandler>(Node? node)
        where THandler : class
    {
        while (node is not null && node.Find<THandler>() is null)
        {
            node = node.Parent;
        }

        // A view that holds back presses holds back taps only: a drag begun on it was meant, however new the view.
        return node?.Find<Control>() is { Interactable: false } || !CanvasGroup.AllowsInteraction(node)
            || (typeof(THandler) == typeof(IPressHandler) && IsHeldBack(node))
            ? null
            : node;
    }

    private static bool IsHeldBack(Node? node)
    {
        for (; node is not null; node = node.Parent)
        {
            if (node.Find<IPressGate>() is { TakesPresses: false })
            {
                return true;
            }
        }

        return false;
    }

    private static Graphic? Under(Camera? camera, Vector2 screenPoint)
    {
        var entries = Order.Value.Entries;
        Order.Value.Gather(camera);
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            if (entries[i].Item is Canvas canvas && TakesInput(canvas)
                && Within(canvas.Node, canvas.ScreenToWorld(screenPoint)) is { } hit)
            {
                return hit;
            }
        }

        return null;
    }

    private static bool TakesInput(Canvas canvas)
    {
        for (var above = canvas.Node.Parent; above is not null; above = above.Parent)
        {
            if (LetsTouchesThrough(above))
            {
                return false;
            }
        }

        var overlay = canvas.Node.FindAbove<SystemOverlay>();
        return SystemOverlay.TopModal is { } modal ? overlay == modal : overlay is not null || EventSystem.IsOn;
    }

    private static bool LetsTouchesThrough(Node node) =>
        node.Find<CanvasGroup>() is { Enabled: true, BlocksRaycasts: false }
        || node.Find<GraphicRaycaster>() is { Enabled: false };

    private static Graphic? Within(Node node, Vector2 worldPoint)
    {
        if (!node.IsActiveInScene || LetsTouchesThrough(node) || node.LocalToWorld.GetDeterminant() == 0)
        {
            return null;
        }

        var isClippedAway = node.Find<Clip>() is not null && !node.Rect.Contains(node.ToLocal(worldPoint));
        for (var i = node.Children.Count - 1; i >= 0 && !isClippedAway; i--)
        {
            if (Canvas.SortsApart(node.Children[i]) is null && Within(node.Children[i], worldPoint) is { } hit)
            {
                return hit;
            }
        }

        foreach (var component in node.ComponentList)
        {
            if (component is Graphic { IsRunning: true, RaycastTarget: true } graphic && graphic.Raycast(worldPoint))
            {
                return graphic;
            }
        }

        return null;
    }
}
