/// <summary>A debug drawing of a sphere that is cast into the screen. A running game never draws it.</summary>
public sealed class TestRaycast(float radius = 1, float maxDistance = 5) : Component
{
    private const int EveryLayer = ~0;
    private const float LineWidth = 0.05f;

    private static readonly Color Hit = new(1, 0, 0);
    private static readonly Color Miss = new(0, 1, 0);

    /// <summary>How far the sphere gets before it meets a collider behind this node, or null when there is none.</summary>
    public float? HitDistance()
    {
        List<Collider> hits = [];
        Physics.Overlap(Node.Position, radius, EveryLayer, hits);
        return hits.Find(hit => hit.Node.Z - Node.Z >= radius) is { } first ? first.Node.Z - Node.Z - radius : null;
    }

    /// <summary>Draws in world units.</summary>
    public void DrawCast(Painter painter)
    {
        var distance = HitDistance();
        var color = distance is null ? Miss : Hit;
        var end = Node.Position + (Forward() * (distance ?? maxDistance));
        painter.Stroke(Shape.Line(Node.Position, end), color, LineWidth);
        painter.Stroke(Shape.Circle(end, radius), color, LineWidth);
    }

    // Seen from the front, the node's forward axis has a length only as far as the node is tilted.
    private Vector2 Forward()
    {
        var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(Node.Tilt));
        return new Vector2(sin.Y * cos.X, -sin.X);
    }
}
