namespace KnurlPilot.Platform;

/// <summary>An upright rectangle, given by its lower left corner and its size.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 min, Vector2 size)
        : this(min.X, min.Y, size.X, size.Y)
    {
    }

    public Vector2 Min => new(X, Y);

    public Vector2 Max => Min + Size;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => Min + (Size / 2);

    public static Rect Around(Vector2 center, Vector2 size) => new(center - (size / 2), size);

    public static Rect Between(Vector2 a, Vector2 b) => new(Vector2.Min(a, b), Vector2.Abs(b - a));

    /// <summary>The left and bottom edges belong to the rectangle; the right and top ones do not.</summary>
    public bool Contains(Vector2 point) => point.X >= X && point.X < X + Width && point.Y >= Y && point.Y < Y + Height;

    public bool Overlaps(Rect other) => X < other.Max.X && other.X < Max.X && Y < other.Max.Y && other.Y < Max.Y;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + (2 * margin), Height + (2 * margin));

    /// <summary>The part that lies inside the other rectangle; it has no area where they do not overlap.</summary>
    public Rect Within(Rect other)
    {
        var min = Vector2.MaxNative(Min, other.Min);
        return new Rect(min, Vector2.MaxNative(Vector2.MinNative(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>With each edge on the nearest whole number.</summary>
    public Rect Rounded() => Between(Vector2.Round(Min), Vector2.Round(Max));

    public Rect Moved(float x, float y) => this with { X = X + x, Y = Y + y };

    /// <summary>The upright bounds of this rectangle once transformed.</summary>
    public Rect Transformed(Matrix3x2 matrix)
    {
        var size = Vector2.Abs(new Vector2(matrix.M11, matrix.M12) * Width)
            + Vector2.Abs(new Vector2(matrix.M21, matrix.M22) * Height);
        return Around(Vector2.Transform(Center, matrix), size);
    }
}
