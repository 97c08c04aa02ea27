namespace KnurlPilot.Platform;

/// <summary>The run's 2D physics: its settings, and questions about what lies where as of the last fixed step.</summary>
public static class Physics
{
    private const float ShortestCastStep = 0.05f;

    public static Vector2 Gravity
    {
        get => Simulation.Current.Gravity;
        set => Simulation.Current.Gravity = value;
    }

    /// <summary>Whether bodies on two node layers collide. Set it before the bodies are made.</summary>
    public static Func<int, int, bool> LayersCollide
    {
        get => Simulation.Current.LayersCollide;
        set => Simulation.Current.LayersCollide = value;
    }

    /// <summary>No body is moving.</summary>
    public static bool IsAtRest => Simulation.Current.Bodies.TrueForAll(static body => !body.IsMoving);

    /// <summary>Fills the list with the colliders on those layers that touch the circle, the frontmost first.</summary>
    public static void Overlap(Vector2 center, float radius, int layerMask, List<Collider> hits) =>
        Cast(center, radius, Vector2.Zero, 0, layerMask, hits);

    /// <summary>
    /// Like <see cref="Overlap"/>, for a circle that moves. With no radius it is a ray, and with no direction it stands.
    /// </summary>
    public static void Cast(Vector2 origin, float radius, Vector2 direction, float distance, int layerMask, List<Collider> hits)
    {
        var way = direction == Vector2.Zero ? Vector2.Zero : Vector2.Normalize(direction) * distance;
        var steps = (int)MathF.Ceiling(way.Length() / Math.Max(radius / 2, ShortestCastStep));
        hits.Clear();
        foreach (var collider in Simulation.Current.Colliders)
        {
            for (var step = 0; step <= steps && (layerMask & (1 << collider.Node.Layer)) != 0; step++)
            {
                if (collider.Touches(origin + (way * step / Math.Max(steps, 1)), radius))
                {
                    InsertInOrder(hits, collider, origin);
                    break;
                }
            }
        }
    }

    private static void InsertInOrder(List<Collider> hits, Collider hit, Vector2 origin)
    {
        (float, float) Rank(Collider collider) => (collider.Node.Z, Vector2.DistanceSquared(collider.Pose.Translation, origin));

        var place = hits.Count;
        while (place > 0 && Rank(hits[place - 1]).CompareTo(Rank(hit)) > 0)
        {
            place--;
        }

        hits.Insert(place, hit);
    }
}
