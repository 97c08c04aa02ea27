namespace KnurlPilot.Workbench;

/// <summary>Builds a level's geometry from its recipe: the motif in front, patterns beneath it, and the bolts.</summary>
internal sealed class Composer
{
    private const int Attempts = 60;
    private const int PatternTries = 40;
    private const float Gap = LayoutRules.BoardGap + 0.06f;
    private const float AreaMargin = 0.04f;
    private const float PictureCorner = 0.16f;
    private const float PatternCorner = 0.55f;

    // What is left of a trimmed board is thrown away below these areas.
    private const float PictureOffcut = 1;
    private const float PatternOffcut = 3.6f;

    // A picture with less area than this for each bolt is mounted on a plate.
    private const float AreaPerBolt = 1.6f;

    private const float LeastFieldFilled = 0.42f;
    private const float MostBoltsPerPatternBoard = 3.8f;

    // The tints for a plate behind the picture, each with the tint that is hard to make out against it.
    private static readonly (ColorBolt Tint, ColorBolt Kin)[] CalmTints =
    [
        (ColorBolt.Aqua, ColorBolt.Green),
        (ColorBolt.Violet, ColorBolt.Pink),
        (ColorBolt.Yellow, ColorBolt.Orange),
        (ColorBolt.Pink, ColorBolt.Red),
    ];

    // The tint that lies best beneath each other one. They are neighbours in hue: opposites would mix to mud.
    private static readonly Dictionary<ColorBolt, ColorBolt> Undertones = new()
    {
        [ColorBolt.Green] = ColorBolt.Yellow,
        [ColorBolt.Orange] = ColorBolt.Yellow,
        [ColorBolt.Blue] = ColorBolt.Aqua,
        [ColorBolt.Purple] = ColorBolt.Pink,
        [ColorBolt.Pink] = ColorBolt.Violet,
        [ColorBolt.Aqua] = ColorBolt.Violet,
        [ColorBolt.Red] = ColorBolt.Pink,
        [ColorBolt.Yellow] = ColorBolt.Orange,
        [ColorBolt.Gray] = ColorBolt.Violet,
        [ColorBolt.Violet] = ColorBolt.Pink,
    };

    private readonly LevelRecipe _recipe;
    private readonly Motif _motif;
    private readonly Random _random;
    private readonly Vector2 _reach;
    private readonly List<BoardSite> _sites = [];
    private readonly List<string> _patterns = [];

    private Composer(LevelRecipe recipe, Motif motif)
    {
        (_recipe, _motif, _random) = (recipe, motif, new Random(recipe.Seed));
        _reach = (LayoutRules.Reach / recipe.Scale) - new Vector2(AreaMargin);
    }

    private int LayerCount => _sites.Count == 0 ? 0 : _sites[^1].Layer + 1;

    /// <summary>A composition with exactly the recipe's bolts and layers that keeps the layout rules; else it throws.</summary>
    public static Composition Compose(LevelRecipe recipe) => new Composer(recipe, Motif.Load(recipe.Motif)).Compose();

    // Each board gives way to those listed before it, and what falls apart becomes several boards.
    private static IEnumerable<BoardDraft> Trimmed(IEnumerable<BoardDraft> boards, float corner, float offcut)
    {
        var taken = Region.Empty;
        foreach (var board in boards)
        {
            foreach (var core in (board.Region - taken).Grown(-corner).Pieces())
            {
                var piece = (core.Grown(corner) - taken).Rounded(PictureCorner).Pieces().MaxBy(each => each.Area);
                if (piece?.Area > offcut)
                {
                    taken += piece.Grown(Gap);
                    yield return board with { Region = piece };
                }
            }
        }
    }

    private Composition Compose()
    {
        AddPicture();
        var picture = _sites.ToList();
        var beneath = _recipe.Layers - LayerCount;
        var problem = $"the picture alone has {LayerCount} layers";
        for (var attempt = 0; beneath >= 0 && attempt < (beneath > 0 ? Attempts : 1); attempt++)
        {
            _sites.RemoveRange(picture.Count, _sites.Count - picture.Count);
            _patterns.Clear();
            var placer = new BoltPlacer(_sites);
            problem = AddLayersBeneath(preferPlate: attempt >= Attempts / 2)
                ? placer.Place(_recipe.Bolts)
                : "no pattern fits beneath";
            if (problem is null)
            {
                var layers = _sites.GroupBy(site => site.Layer, site => site.Board with { Bolts = placer.BoltsOf(site) });
                var composition = new Composition([.. layers.Select(layer => layer.ToList())], _recipe.Scale, _patterns);
                problem = LayoutRules.Faults(composition).FirstOrDefault();
                if (problem is null)
                {
                    return composition;
                }
            }
        }

        throw new InvalidOperationException($"{_recipe.Name} ({_motif.Name}): {problem}.");
    }

    private void AddPicture()
    {
        var tilt = Figures.Turn(_motif.Tilt);
        var whole = Region.Union(_motif.Layers.SelectMany(layer => layer).Select(board => board.Region)).Transformed(tilt);
        var zoom = MathF.Min(2 * _reach.X / whole.Size.X, 2 * _reach.Y / whole.Size.Y);
        var fit = tilt * Matrix3x2.CreateTranslation(-whole.Centre) * Matrix3x2.CreateScale(zoom);
        foreach (var layer in _motif.Layers)
        {
            _sites.AddRange(NextLayer(Trimmed(layer.Select(board => board.Transformed(fit)), PictureCorner, PictureOffcut)));
        }
    }

    private bool AddLayersBeneath(bool preferPlate)
    {
        if (LayerCount == _recipe.Layers)
        {
            return true;
        }

        var backing = Backing.Behind(_sites.Select(site => site.Board.Region), _motif.Tilt);
        var isMounted = preferPlate || backing.Field.Area < _recipe.Bolts * AreaPerBolt;
        var tints = TintsBeneath(isMounted);
        if (isMounted)
        {
            (backing, var name, var boards) = Backing.Plate(_reach.Y, _random);
            _sites.AddRange(PatternLayer(boards, tints.Dequeue()));
            _patterns.Add(name);
        }

        while (LayerCount < _recipe.Layers)
        {
            if (!AddPattern(backing, tints.Dequeue()))
            {
                return false;
            }
        }

        return true;
    }

    private bool AddPattern(Backing backing, ColorBolt tint)
    {
        var share = (float)(_recipe.Bolts - _sites.Sum(site => site.FewestBolts)) / (_recipe.Layers - LayerCount);
        for (var tries = 0; tries < PatternTries; tries++)
        {
            var pattern = Pattern.All[_random.Next(Pattern.All.Count)];
            if (_patterns.Contains(pattern.Name))
            {
                continue;
            }

            var layer = PatternLayer(backing.Fill(pattern, _random.Next(Pattern.Variants)), tint);
            var fewest = layer.Sum(site => site.FewestBolts);
            var lastLayerShare = share / (LayerCount + 1 == _recipe.Layers ? 1.5f : 1);
            if (layer.Count > 1 && fewest <= share && layer.Count * MostBoltsPerPatternBoard >= lastLayerShare
                && layer.Sum(site => site.Area) >= backing.Field.Area * LeastFieldFilled
                && layer.All(site => site.Spots.Count > 0))
            {
                _sites.AddRange(layer);
                _patterns.Add(pattern.Name);
                return true;
            }
        }

        return false;
    }

    // One tint a layer tells the player which boards lie together. A plate takes the pale one that the picture uses least.
    private Queue<ColorBolt> TintsBeneath(bool isMounted)
    {
        var calm = CalmTints.ToArray();
        var others = Enum.GetValues<ColorBolt>();
        _random.Shuffle(calm);
        _random.Shuffle(others);
        var first = isMounted
            ? calm.MinBy(each => AreaTinted(each.Tint) + (AreaTinted(each.Kin) / 3)).Tint
            : Undertones[others.MaxBy(AreaTinted)];
        return new Queue<ColorBolt>(others.Prepend(first).Distinct());

        float AreaTinted(ColorBolt tint) => _sites.Where(site => site.Board.Tint == tint).Sum(site => site.Area);
    }

    // Shrinking every board by half the gap first keeps neighbours the same size, whichever of them is listed first.
    private List<BoardSite> PatternLayer(IEnumerable<Region> boards, ColorBolt tint)
    {
        var shrunk = boards.Select(board => new BoardDraft(board.Grown(-Gap * 0.55f), tint, []));
        return NextLayer(Trimmed(shrunk, PatternCorner, PatternOffcut));
    }

    private List<BoardSite> NextLayer(IEnumerable<BoardDraft> boards)
    {
        var inFront = _sites.ToList();
        return [.. boards.Select(board => new BoardSite(board, LayerCount, inFront))];
    }
}
