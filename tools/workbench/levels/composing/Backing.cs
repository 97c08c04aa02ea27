namespace KnurlPilot.Workbench;

/// <summary>The field that the layers beneath a picture fill, and the frame their patterns are drawn in.</summary>
internal sealed record Backing(Region Field, float Radius, Matrix3x2 Frame)
{
    private const float SilhouetteInset = 0.22f;

    // Slits such as a smile, and the seams between boards, are not part of the silhouette.
    private const float SlitRadius = 0.4f;

    // Nor are legs, stalks and handles, which would only cut a pattern into scraps.
    private const float LimbRadius = 1.35f;

    private static readonly (string Name, Func<float, Region> Draw, int[] Slices)[] Plates =
    [
        ("cushion", radius => Figures.Box(new Vector2(-radius), new Vector2(radius), radius * 0.62f), [4, 6]),
        ("tile", radius => Figures.Box(new Vector2(-radius), new Vector2(radius), radius * 0.25f), [4, 6]),
        ("octagon", radius => Figures.Star(default, 4, radius * 1.08f, radius * 1.08f).Turned(22.5f).Rounded(1), [4]),
    ];

    /// <summary>The picture's own silhouette, so that nothing beneath shows at its edges.</summary>
    public static Backing Behind(IEnumerable<Region> picture, float tilt)
    {
        var field = Region.Union(picture).Grown(SlitRadius).Grown(-SlitRadius - SilhouetteInset).Rounded(LimbRadius);
        var size = field.Turned(-tilt).Size;
        var frame = Figures.Turn(tilt) * Matrix3x2.CreateTranslation(field.Centroid);
        return new Backing(field, (size.X + size.Y) / 4, frame);
    }

    /// <summary>A plain plate that fills the board area like a badge behind the picture, and the boards it is made of.</summary>
    public static (Backing Backing, string Name, IEnumerable<Region> Boards) Plate(float radius, Random random)
    {
        var (name, draw, slices) = Plates[random.Next(Plates.Length)];
        var plate = draw(radius);
        var boards = Pattern.Wedges(slices[random.Next(slices.Length)], random.Next(2) == 0).Select(wedge => wedge & plate);
        var backing = new Backing(plate.Grown(-SilhouetteInset), radius - SilhouetteInset, Matrix3x2.Identity);
        return (backing, $"{name} plate", boards);
    }

    public IEnumerable<Region> Fill(Pattern pattern, int variant) =>
        pattern.Draw(Radius, variant).Select(board => board.Transformed(Frame) & Field);
}
