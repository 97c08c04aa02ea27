using AetherShape = nkast.Aether.Physics2D.Collision.Shapes.Shape;

namespace KnurlPilot.Platform;

/// <summary>An area that queries find and that, with a body on its node, collides. Its node must be scaled evenly.</summary>
public abstract class Collider : Component
{
    private protected const float Density = 1;

    private Body? _body;

    /// <summary>Found by queries, but nothing collides with it.</summary>
    public bool IsSensor { get; init; }

    public float Friction { get; init; } = 0.2f;

    public float Bounciness { get; init; }

    /// <summary>The upright bounds in the world at the last step.</summary>
    public Rect WorldBounds => Bounds.Transformed(Pose);

    internal Matrix3x2 Pose => _body?.Pose ?? Node.LocalToWorld;

    internal override bool NeedsSteps => false;

    private protected abstract Rect Bounds { get; }

    internal bool Touches(Vector2 center, float radius)
    {
        if (!Matrix3x2.Invert(Pose, out var toLocal))
        {
            return false;
        }

        var (point, reach) = (Vector2.Transform(center, toLocal), radius * new Vector2(toLocal.M11, toLocal.M12).Length());
        return Bounds.Grown(reach).Contains(point) && TouchesLocally(point, reach);
    }

    /// <summary>The area as convex pieces, at that scale.</summary>
    internal abstract IEnumerable<AetherShape> Pieces(float scale);

    protected override void OnEnable()
    {
        _body = Node.Find<Body>();
        Simulation.Current.Colliders.Add(this);
    }

    protected override void OnDisable() => Simulation.Current.Colliders.Remove(this);

    private protected abstract bool TouchesLocally(Vector2 center, float radius);
}
