/// <summary>The look of bolts, boxes, holes, boards and bombs in each colour, and the length of the slot row.</summary>
public sealed class SpriteScrewConfig
{
    private const string FileName = "config/sprite-screw.json";

    // The pictures never change, so every run shares them.
    private static readonly Dictionary<(TypeBolt, ColorBolt), Sprite> Bolts =
        ByKind((kind, color) => BoltArt.Head(kind, color, kind == TypeBolt.Star ? 0 : 0.35f));
    private static readonly Dictionary<(TypeBolt, ColorBolt), Sprite> BoltsOption2 =
        ByKind((kind, color) => BoltArt.Head(kind, color, MathF.PI / 4));
    private static readonly Dictionary<(TypeBolt, ColorBolt), Sprite> Tails = ByKind((_, color) => BoltArt.Tail(color));
    private static readonly Dictionary<(TypeBolt, ColorBolt), Sprite> Holes = ByKind(BoxArt.Hole);
    private static readonly Dictionary<ColorBolt, Sprite> Boxes = ByColor(BoxArt.Body);
    private static readonly Dictionary<ColorBolt, Sprite> Covers = ByColor(BoxArt.Cover);
    private static readonly Dictionary<ColorBolt, Sprite> Holders = ByColor(BoxArt.Holder);
    private static readonly Dictionary<ColorBolt, Sprite> Detonators = ByColor(BoltArt.Detonator);
    private static readonly Dictionary<ColorBolt, Color> BoxColors = ByColor(color => color);
    private static readonly Dictionary<ColorBolt, Color> CoverColors = ByColor(color => color.Lit());

    public int quantityHoleSlotArea { get; init; } = 5;

    /// <summary>The tint of the acrylic, with its opacity.</summary>
    public Dictionary<ColorBolt, Color> ColorBoardDictionary { get; init; } = [];

    public static SpriteScrewConfig Load()
    {
        var config = Content.ReadJson<SpriteScrewConfig>(FileName);
        Content.Require(
            config.quantityHoleSlotArea is >= 1 and <= SlotAreaCtrl.MostHoles,
            FileName,
            $"quantityHoleSlotArea must be from 1 to {SlotAreaCtrl.MostHoles}");
        return config;
    }

    public Sprite? GetSpriteBolt(ColorBolt colorBolt, TypeBolt typeBolt) => Bolts.GetValueOrDefault((typeBolt, colorBolt));

    public Sprite? GetSpriteBoltOption2(ColorBolt colorBolt, TypeBolt typeBolt) =>
        BoltsOption2.GetValueOrDefault((typeBolt, colorBolt));

    public Sprite? GetSpriteTailBolt(ColorBolt colorBolt, TypeBolt typeBolt) => Tails.GetValueOrDefault((typeBolt, colorBolt));

    public Sprite? GetSpriteHoleSlotBoxBolt(TypeBolt typeBolt, ColorBolt colorBolt) =>
        Holes.GetValueOrDefault((typeBolt, colorBolt));

    public Sprite? GetSpriteBoxBolt(ColorBolt colorBolt) => Boxes.GetValueOrDefault(colorBolt);

    public Sprite? GetSpriteBoxBoltCover(ColorBolt colorBolt) => Covers.GetValueOrDefault(colorBolt);

    public Sprite? GetSpriteBoxBoltHolder(ColorBolt colorBolt) => Holders.GetValueOrDefault(colorBolt);

    public Sprite? GetSpriteDetonator(ColorBolt colorBolt) => Detonators.GetValueOrDefault(colorBolt);

    public Color GetColorBoxBolt(ColorBolt colorBolt) => BoxColors.GetValueOrDefault(colorBolt, Color.White);

    public Color GetColorBoxBoltCover(ColorBolt colorBolt) => CoverColors.GetValueOrDefault(colorBolt, Color.White);

    public Color GetColorBoard(ColorBolt colorBolt) => ColorBoardDictionary.GetValueOrDefault(colorBolt, Color.White);

    private static Dictionary<ColorBolt, T> ByColor<T>(Func<Color, T> make) =>
        Enum.GetValues<ColorBolt>().ToDictionary(color => color, color => make(Palette.Bolts[(int)color]));

    private static Dictionary<(TypeBolt, ColorBolt), Sprite> ByKind(Func<TypeBolt, Color, Sprite> draw) =>
        Enum.GetValues<TypeBolt>()
            .SelectMany(kind => ByColor(color => draw(kind, color)).Select(picture => ((kind, picture.Key), picture.Value)))
            .ToDictionary();
}
