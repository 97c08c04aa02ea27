namespace KnurlPilot.Platform;

// Every node is a rectangle anchored in its parent's. Nodes of the world simply have no size. Y points up, and
// angles are degrees, anticlockwise.
partial class Node
{
    private static readonly Vector2 Middle = new(0.5f);

    private bool _isPoseStale = true;
    private Vector2 _size;
    private Vector2 _anchorPoint;
    private float _rotation;
    private Matrix3x2 _localToWorld;

    /// <summary>The lower left anchor, as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin { get; set => Change(ref field, value); } = Middle;

    public Vector2 AnchorMax { get; set => Change(ref field, value); } = Middle;

    /// <summary>The point of the node's own rectangle, as a fraction, that it is placed by and turns about.</summary>
    public Vector2 Pivot { get; set => Change(ref field, value); } = Middle;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set => Change(ref field, value); }

    /// <summary>How much larger the node is than the area between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta
    {
        get;
        set
        {
            if (field != value)
            {
                Change(ref field, value);
                Parent?.Arrange();
            }
        }
    }

    public Vector2 LocalScale { get; set => Change(ref field, value); } = Vector2.One;

    public float LocalRotation { get; set => Change(ref field, value); }

    /// <summary>Turns about the x and y axes, which a flat picture shows by foreshortening.</summary>
    public Vector2 Tilt { get; set => Change(ref field, value); }

    /// <summary>Depth relative to the parent; smaller is nearer to the player.</summary>
    public float LocalZ { get; set; }

    public float Z
    {
        get => LocalZ + (Parent?.Z ?? 0);
        set => LocalZ = value - (Parent?.Z ?? 0);
    }

    public Vector2 LocalPosition
    {
        get => AnchorPoint + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPoint;
    }

    /// <summary>Where the pivot lies in the world. Canvases stand in the world too, so this serves the UI as well.</summary>
    public Vector2 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public float Rotation
    {
        get
        {
            RefreshPose();
            return _rotation;
        }

        set => LocalRotation = value - (Parent?.Rotation ?? 0);
    }

    public Vector2 WorldScale => LocalScale * (Parent?.WorldScale ?? Vector2.One);

    public Vector2 Size
    {
        get
        {
            RefreshPose();
            return _size;
        }

        set => SizeDelta = value - (ParentRect.Size * (AnchorMax - AnchorMin));
    }

    public float Width
    {
        get => Size.X;
        set => Size = Size with { X = value };
    }

    public float Height
    {
        get => Size.Y;
        set => Size = Size with { Y = value };
    }

    /// <summary>The node's rectangle in its own coordinates.</summary>
    public Rect Rect => new(-Pivot * Size, Size);

    public Rect WorldRect => Rect.Transformed(LocalToWorld);

    public Matrix3x2 LocalToWorld
    {
        get
        {
            RefreshPose();
            return _localToWorld;
        }
    }

    private Rect ParentRect => Parent?.Rect ?? default;

    private Vector2 AnchorPoint
    {
        get
        {
            RefreshPose();
            return _anchorPoint;
        }
    }

    /// <summary>Anchors the node to a part of its parent and makes it fill that part exactly.</summary>
    public void Fill(Vector2 anchorMin, Vector2 anchorMax) =>
        (AnchorMin, AnchorMax, AnchoredPosition, SizeDelta) = (anchorMin, anchorMax, Vector2.Zero, Vector2.Zero);

    /// <summary>A node scaled to nothing has no inside: every point maps to its pivot.</summary>
    public Vector2 ToLocal(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    private void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (!field.Equals(value))
        {
            field = value;
            InvalidatePose();
        }
    }

    private void InvalidatePose()
    {
        if (_isPoseStale)
        {
            return;
        }

        _isPoseStale = true;
        foreach (var child in _children)
        {
            child.InvalidatePose();
        }
    }

    // What the tree above a node decides about it is kept with its pose, so that a node which moves in every frame, such as
    // a swinging board's, is not measured against each of its parents each time it is asked where it is.
    private void RefreshPose()
    {
        if (!_isPoseStale)
        {
            return;
        }

        var parentRect = ParentRect;
        _anchorPoint = parentRect.Min + (parentRect.Size * (AnchorMin + ((AnchorMax - AnchorMin) * Pivot)));
        _rotation = LocalRotation + (Parent?.Rotation ?? 0);
        var scale = Tilt == Vector2.Zero ? LocalScale : LocalScale * Vector2.Cos(Vector2.DegreesToRadians(new(Tilt.Y, Tilt.X)));
        var local = Matrix3x2.CreateScale(scale);
        if (LocalRotation != 0)
        {
            local *= Matrix3x2.CreateRotation(float.DegreesToRadians(LocalRotation));
        }

        local.Translation = _anchorPoint + AnchoredPosition;
        _localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
        _size = (parentRect.Size * (AnchorMax - AnchorMin)) + SizeDelta;
        _isPoseStale = false;
    }
}
