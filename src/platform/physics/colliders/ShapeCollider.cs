using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace KnurlPilot.Platform;

/// <summary>The area of any outline, be it concave or have windows.</summary>
public sealed class ShapeCollider(Shape shape) : Collider
{
    private List<Vector2[]>? _pieces;

    private protected override Rect Bounds => shape.Bounds;

    internal override IEnumerable<AetherShape> Pieces(float scale) => (_pieces ??= ConvexPieces.Of(shape.Contours))
        .Select(piece => new PolygonShape(new Vertices(piece.Select(corner => (corner * scale).ToAether())), Density));

    private protected override bool TouchesLocally(Vector2 center, float radius)
    {
        var touches = shape.Contains(center);
        for (var i = 0; !touches && i < shape.Contours.Count; i++)
        {
            touches = Outlines.Distance(shape.Contours[i], center) <= radius;
        }

        return touches;
    }
}
