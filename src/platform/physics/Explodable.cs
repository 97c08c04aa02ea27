namespace KnurlPilot.Platform;

/// <summary>Shatters the pictures of its node: the node hides, and their shards fly apart and fall.</summary>
/// <param name="outline">The area that breaks.</param>
/// <param name="pictures">What the shards show, the hindmost first, in the coordinates of this component's node.</param>
public sealed class Explodable(Shape outline, params IReadOnlyList<SpriteRenderer> pictures) : Sorted
{
    private const int Cracks = 9;
    private const float FlightTime = 1.1f;
    private const float Fall = 14;

    // The shards lie in rings round the blow, smaller near it; the last ring reaches past any outline.
    private static readonly float[] Rings = [0, 0.9f, 2, 3.5f, 5.5f, 40];

    private Node? _shards;

    internal override bool NeedsSteps => false;

    /// <summary>Breaks it from a point of the world. The shards take this component's place in the drawing order.</summary>
    public void Explode(Vector2 point)
    {
        var blow = Node.ToLocal(point);
        _shards = Node.Parent!.Add(
            new Node("Shards") { LocalScale = Node.LocalScale }.At(Node.AnchoredPosition).Rotated(Node.LocalRotation));
        foreach (var cell in Cells(blow).Where(cell => cell.Bounds.Overlaps(outline.Bounds)))
        {
            if (cell.Within(outline) is { Bounds: { Width: > 0.05f, Height: > 0.05f } } piece)
            {
                Throw(_shards.Add(Shard(piece)), point);
            }
        }

        Tween.After(_shards, FlightTime, ClearShards);
        Node.IsActive = false;
    }

    protected override void OnEnable() => ClearShards();

    private static IEnumerable<Shape> Cells(Vector2 blow)
    {
        var cracks = Enumerable.Range(0, Cracks).Select(crack => Rings.Select(radius =>
        {
            var (sin, cos) = MathF.SinCos((crack + Chance.Range(-0.25f, 0.25f)) * MathF.Tau / Cracks);
            return blow + (new Vector2(cos, sin) * radius * Chance.Range(0.85f, 1.15f));
        }).ToArray()).ToArray();
        return cracks.SelectMany((left, i) => Enumerable.Range(1, Rings.Length - 1).Select(ring =>
        {
            var right = cracks[(i + 1) % Cracks];
            return Shape.Polygon(left[ring - 1], left[ring], right[ring], right[ring - 1]);
        }));
    }

    private static void Throw(Node shard, Vector2 blow)
    {
        var away = shard.Position - blow;
        var velocity = (away * Chance.Range(3f, 6f) / (away.Length() + 0.5f)) + new Vector2(0, Chance.Range(2f, 5f));
        var from = shard.Position;
        Tween.Value(0, 1, FlightTime, t => shard.Position = from + (velocity * t) - new Vector2(0, Fall * t * t), shard)
            .Eased(Ease.Linear);
        shard.RotateBy(Chance.Range(-260f, 260f), FlightTime).Eased(Ease.Linear);
        shard.Get<SpriteRenderer>().FadeTo(0, FlightTime).Eased(Ease.InQuart);
    }

    private Node Shard(Shape piece)
    {
        var center = piece.Bounds.Center;
        var edge = piece.Moved(-center);
        var sprite = Sprite.Drawn(edge.Bounds, painter => painter.Inside(edge, () =>
        {
            foreach (var picture in pictures)
            {
                painter.Draw(picture.Sprite!, picture.Bounds.Moved(-center.X, -center.Y), picture.Color);
            }

            painter.Stroke(edge, Color.White.WithAlpha(0.85f), 0.09f);
        }));
        return new Node("Shard").At(center)
            .With(new SpriteRenderer(sprite) { SortingLayerId = SortingLayerId, SortingOrder = SortingOrder });
    }

    private void ClearShards()
    {
        _shards?.DestroyNow();
        _shards = null;
    }
}
