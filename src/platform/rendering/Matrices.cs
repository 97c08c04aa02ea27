namespace KnurlPilot.Platform;

/// <summary>The transforms between the game's coordinates, whose y points up, and pixels, whose y points down.</summary>
internal static class Matrices
{
    /// <summary>Lays one rectangle over the other, upside down.</summary>
    public static Matrix3x2 Onto(Rect from, Rect to)
    {
        var scale = to.Size / from.Size;
        return new Matrix3x2(scale.X, 0, 0, -scale.Y, to.X - (from.X * scale.X), to.Max.Y + (from.Y * scale.Y));
    }

    /// <summary>It neither turns nor shears.</summary>
    public static bool IsUpright(this Matrix3x2 matrix) => matrix.M12 == 0 && matrix.M21 == 0;
}
