using nkast.Aether.Physics2D.Collision.Shapes;
using nkast.Aether.Physics2D.Common;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;
using Vector2 = System.Numerics.Vector2;

namespace KnurlPilot.Platform;

/// <summary>The area of any outline, be it concave or have windows.</summary>
public sealed class ShapeCollider(Shape shape) : Collider
{
    private protected override Rect Bounds => shape.Bounds;

    /// <summary>
    /// Cuts the outline into the solver's pieces now, on any thread, so that a body of it does not wait for them when it
    /// enters the simulation.
    /// </summary>
    public static void Prepare(Shape shape) => _ = shape.ConvexParts;

    internal override IEnumerable<AetherShape> Pieces(float scale) => shape.ConvexParts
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
