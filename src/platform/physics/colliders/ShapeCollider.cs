using System.Runtime.CompilerServices;
using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace KnurlPilot.Platform;

/// <summary>The area of any outline, be it concave or have windows.</summary>
public sealed class ShapeCollider(Shape shape) : Collider
{
    // The solver's pieces of an outline at the scale they were last made for. Each body copies them, so they are shared.
    private static readonly ConditionalWeakTable<Shape, ScaledPieces> Solved = [];

    private protected override Rect Bounds => shape.Bounds;

    /// <summary>
    /// Cuts the outline into the solver's pieces at that scale now, on any thread, so that a body of it does not wait for them
    /// when it enters the simulation: a level's worth takes several milliseconds.
    /// </summary>
    public static void Prepare(Shape shape, float scale) => _ = PiecesOf(shape, scale);

    internal override IEnumerable<AetherShape> Pieces(float scale) => PiecesOf(shape, scale);

    private static PolygonShape[] PiecesOf(Shape shape, float scale)
    {
        if (Solved.TryGetValue(shape, out var made) && made.Scale == scale)
        {
            return made.Pieces;
        }

        PolygonShape[] pieces = [.. shape.ConvexParts
            .Select(piece => new PolygonShape(new Vertices(piece.Select(corner => (corner * scale).ToAether())), Density))];
        Solved.AddOrUpdate(shape, new ScaledPieces(scale, pieces));
        return pieces;
    }

    private protected override bool TouchesLocally(Vector2 center, float radius)
    {
        var touches = shape.Contains(center);
        for (var i = 0; !touches && i < shape.Contours.Count; i++)
        {
            touches = Outlines.Distance(shape.Contours[i], center) <= radius;
        }

        return touches;
    }

    /// <summary>An outline's pieces, made for a scale.</summary>
    private sealed record ScaledPieces(float Scale, PolygonShape[] Pieces);
}
