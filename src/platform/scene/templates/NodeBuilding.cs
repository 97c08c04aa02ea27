namespace KnurlPilot.Platform;

/// <summary>The words that templates are written in. Each changes a node and returns it.</summary>
public static class NodeBuilding
{
    public static Node Named(this Node node, string name)
    {
        node.Name = name;
        return node;
    }

    public static Node With(this Node node, Component component)
    {
        node.Attach(component);
        return node;
    }

    /// <summary>Attaches the component and keeps it in a field.</summary>
    public static Node With<T>(this Node node, T component, out T field)
        where T : Component => node.With(field = component);

    /// <summary>Adds children, the first at the back.</summary>
    public static Node Holding(this Node node, params IEnumerable<Node> children)
    {
        foreach (var child in children)
        {
            node.Add(child);
        }

        return node;
    }

    /// <summary>Keeps the node in a field, or the first component on or below it that is of the field's type.</summary>
    public static Node Bind<T>(this Node node, out T field)
        where T : class
    {
        field = node as T ?? node.FindBelow<T>() ?? throw new InvalidOperationException($"'{node}' holds no {typeof(T).Name}.");
        return node;
    }

    /// <summary>Adjusts the first component of that type on or below the node.</summary>
    public static Node Set<T>(this Node node, Action<T> adjust)
        where T : class
    {
        node.Bind(out T found);
        adjust(found);
        return node;
    }

    public static Node Hidden(this Node node)
    {
        node.IsActive = false;
        return node;
    }

    public static Node Sized(this Node node, float width, float height)
    {
        node.SizeDelta = new(width, height);
        return node;
    }

    public static Node At(this Node node, float x, float y) => node.At(new Vector2(x, y));

    public static Node At(this Node node, Vector2 position)
    {
        node.AnchoredPosition = position;
        return node;
    }

    /// <summary>
    /// Puts the node's pivot at an offset from one of the points of its parent that <see cref="Anchor"/> names.
    /// </summary>
    public static Node Pin(this Node node, Vector2 anchor, float x = 0, float y = 0)
    {
        node.AnchorMin = node.AnchorMax = anchor;
        return node.At(x, y);
    }

    public static Node Pivoted(this Node node, Vector2 pivot)
    {
        node.Pivot = pivot;
        return node;
    }

    /// <summary>Fills the parent but for a margin all round.</summary>
    public static Node Stretch(this Node node, float margin = 0) => node.Stretch(margin, margin, margin, margin);

    public static Node Stretch(this Node node, float left, float top, float right, float bottom)
    {
        node.Fill(Vector2.Zero, Vector2.One);
        node.SizeDelta = -new Vector2(left + right, top + bottom);
        return node.At(new Vector2(left, bottom) + (node.SizeDelta * node.Pivot));
    }

    /// <summary>Runs the parent's whole width along its top or bottom edge, <paramref name="inset"/> away from it.</summary>
    public static Node Band(this Node node, Vector2 edge, float height, float inset = 0)
    {
        node.Fill(edge with { X = 0 }, edge with { X = 1 });
        return node.Pivoted(edge).Sized(0, height).At(0, edge.Y > 0.5f ? -inset : inset);
    }

    public static Node Scaled(this Node node, float scale)
    {
        node.LocalScale = new Vector2(scale);
        return node;
    }

    /// <summary>Swaps the node's left and right, at its full size.</summary>
    public static Node Mirrored(this Node node)
    {
        node.LocalScale = new Vector2(-1, 1);
        return node;
    }

    public static Node Rotated(this Node node, float degrees)
    {
        node.LocalRotation = degrees;
        return node;
    }
}
