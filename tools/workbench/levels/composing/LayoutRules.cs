namespace KnurlPilot.Workbench;

/// <summary>The distances that keep a level fair and easy to read, and the check that a composition keeps them.</summary>
internal static class LayoutRules
{
    public const float SmallestScale = 0.72f;
    public const float HeadRadius = 0.5f;
    public const float BoardGap = 0.08f;

    /// <summary>A bolt's centre lies at least this far inside its own board.</summary>
    public const float Seat = 0.54f;

    /// <summary>A covered bolt's centre lies at least this far inside a board in front.</summary>
    public const float Cover = 0.35f;

    /// <summary>The largest area that may hang from a single bolt at the start.</summary>
    public const float TinyBoard = 8;

    private const float HeadsApart = 1.04f;
    private const float BuriedHeadsApart = 0.6f;

    /// <summary>Half the width and height of the board area at scale 1.</summary>
    public static Vector2 Reach { get; } = new(6.2f, 6);

    /// <summary>
    /// The least distance between two bolts. Heads may overlap only when the one behind lies under two boards and two layers
    /// back, and even then neither head hides the other's centre.
    /// </summary>
    public static float Spacing(int layersApart, int boardsOverBackBolt) =>
        layersApart >= 2 && boardsOverBackBolt >= 2 ? BuriedHeadsApart : HeadsApart;

    /// <summary>Every broken rule, measured on the outlines as they are written to the level file.</summary>
    public static IEnumerable<string> Faults(Composition composition)
    {
        var boards = composition.Layers
            .SelectMany((layer, index) => layer.Select(board => (Layer: index, Region: Collider(board), board.Bolts)))
            .ToList();
        var area = Figures.Box(-Reach / composition.Scale, Reach / composition.Scale);
        var bolts = new List<(int Layer, Vector2 At)>();
        if (composition.Scale < SmallestScale)
        {
            yield return "the scale makes the bolts too small to tap";
        }

        foreach (var (index, (layer, region, own)) in boards.Index())
        {
            var grown = region.Grown(BoardGap);
            (bool Broken, string Rule)[] boardRules =
            [
                ((region - area).Area > 0, "leaves the board area"),
                (boards.Take(index).Any(other => other.Layer == layer && (other.Region & grown).Area > 0), "touches another"),
                (own.Count < (region.Area > TinyBoard ? 2 : 1), "has too few bolts"),
            ];
            foreach (var (_, rule) in boardRules.Where(rule => rule.Broken))
            {
                yield return $"the board at {region.Centre:0.0} of layer {layer + 1} {rule}";
            }

            foreach (var bolt in own)
            {
                var depths = boards.Where(other => other.Layer < layer).Select(other => other.Region.Depth(bolt)).ToList();
                var covers = depths.Count(depth => depth >= Cover);
                var isCrowded = bolts.Any(other => Vector2.Distance(other.At, bolt) < Spacing(layer - other.Layer, covers));
                (bool Broken, string Rule)[] boltRules =
                [
                    (region.Depth(bolt) < Seat, "is too near its board's edge"),
                    (covers == 0 && depths.Any(depth => depth > -HeadRadius), "is neither plainly free nor plainly covered"),
                    (isCrowded, "crowds another"),
                ];
                foreach (var (_, rule) in boltRules.Where(rule => rule.Broken))
                {
                    yield return $"the bolt at {bolt:0.0} of layer {layer + 1} {rule}";
                }

                bolts.Add((layer, bolt));
            }
        }
    }

    private static Region Collider(BoardDraft board) => Region.Fill(Shape.Parse(board.Outline).Contours);
}
