/*
 * Describes a disc about its node's origin, whose current Radius serves both queries and the
 * solver's shapes.
 */
using nkast.Aether.Physics2D.Collision.Shapes;
using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace KnurlPilot.Platform;

/// <summary>A disc round its node.</summary>
public sealed class CircleCollider(float radius) : Collider
{
    public float Radius { get; set; } = radius;

    private protected override Rect Bounds => Rect.Around(Vector2.Zero, new Vector2(2 * Radius));

    internal override IEnumerable<AetherShape> Pieces(float scale) => [new CircleShape(Radius * scale, Density)];

    /// <summary>
    /// Discs touch when their centres lie within both radii together; a zero radius tests a point.
    /// </summary>
    private protected override bool TouchesLocally(Vector2 center, float radius) => center.Length() <= Radius + radius;
}
