/*
 * Holds the sprites and colours that the puzzle looks up by bolt colour and kind. Most tables are
 * filled as an instance is constructed, by running the drawing methods of BoltArt and BoxArt over
 * each enum value with the palette's colours. Load then takes the board tints and the length of
 * the slot row from JSON, and checks that length before it returns the config. Lookups don't throw
 * for a missing entry: sprites come back as null and colours as white.
 */
using System.Text.Json.Serialization;
using SpritesByKind = SerializedDictionary<TypeBolt, SerializedDictionary<ColorBolt, KnurlPilot.Platform.Sprite>>;

/// <summary>The look of bolts, boxes, holes, boards and bombs in each colour, and the length of the slot row.</summary>
public sealed class SpriteScrewConfig
{
    private const string FileName = "config/sprite-screw.json";

    private readonly SpritesByKind _spriteBoltDictionary =
        ByKind((kind, color) => BoltArt.Head(kind, color, BoltArt.SlotAngleOf(kind)));
    private readonly SpritesByKind _spriteFrostedBoltDictionary = ByKind(BoltArt.Frosted);
    /// <summary>
    /// The same heads with the cross slot at 45 degrees for both kinds, where the first table has 0
    /// for a star and 0.35 radians, about 20 degrees, for a normal bolt.
    /// </summary>
    private readonly SpritesByKind _spriteBoltDictionaryOption2 =
        ByKind((kind, color) => BoltArt.Head(kind, color, MathF.PI / 4));
    private readonly SpritesByKind _spriteTailBoltDictionary = ByKind((_, color) => BoltArt.Tail(color));
    private readonly SerializedDictionary<ColorBolt, Sprite> _spriteBoxBoltDictionary = ByColor(BoxArt.Body);
    private readonly SerializedDictionary<ColorBolt, Sprite> _spriteBoxBoltCoverDictionary = ByColor(BoxArt.Cover);
    private readonly SerializedDictionary<ColorBolt, Sprite> _spriteBoxBoltHolderDictionary = ByColor(BoxArt.Holder);
    private readonly SpritesByKind _spriteHoleSlotBoxBoltDictionary = ByKind(BoxArt.Hole);
    private readonly SerializedDictionary<ColorBolt, Color> _colorBoxBoltDictionary = ByColor(color => color);
    private readonly SerializedDictionary<ColorBolt, Color> _colorBoxBoltCoverDictionary = ByColor(color => color.Lit());
    private readonly SerializedDictionary<ColorBolt, Sprite> _spriteDetonatorDictionary = ByColor(BoltArt.Detonator);

    // The tint of the acrylic, with its opacity.
    [JsonInclude, JsonPropertyName("colorBoardDictionary")]
    private SerializedDictionary<ColorBolt, Color> _colorBoardDictionary = [];

    /// <summary>
    /// The 5 applies when the JSON leaves the value out.
    /// </summary>
    public int quantityHoleSlotArea { get; init; } = 5;

    public static SpriteScrewConfig Load()
    {
        var config = Content.ReadJson<SpriteScrewConfig>(FileName);
        // A length of 0 or of MostHoles + 1 is refused here. The board tints are not checked, as
        // GetColorBoard has a fallback for a colour that is absent.
        Content.Require(
            config.quantityHoleSlotArea is >= 1 and <= SlotAreaCtrl.MostHoles,
            FileName,
            $"quantityHoleSlotArea must be from 1 to {SlotAreaCtrl.MostHoles}");
        return config;
    }

    public Sprite? GetSpriteBolt(ColorBolt colorBolt, TypeBolt typeBolt) => Find(_spriteBoltDictionary, typeBolt, colorBolt);

    public Sprite? GetSpriteBoltOption2(ColorBolt colorBolt, TypeBolt typeBolt) =>
        Find(_spriteBoltDictionaryOption2, typeBolt, colorBolt);

    public Sprite? GetSpriteFrostedBolt(ColorBolt colorBolt, TypeBolt typeBolt) =>
        Find(_spriteFrostedBoltDictionary, typeBolt, colorBolt);

    public Sprite? GetSpriteTailBolt(ColorBolt colorBolt, TypeBolt typeBolt) =>
        Find(_spriteTailBoltDictionary, typeBolt, colorBolt);

    /// <summary>
    /// Takes the kind before the colour, unlike the other getters that need both.
    /// </summary>
    public Sprite? GetSpriteHoleSlotBoxBolt(TypeBolt typeBolt, ColorBolt colorBolt) =>
        Find(_spriteHoleSlotBoxBoltDictionary, typeBolt, colorBolt);

    public Sprite? GetSpriteBoxBolt(ColorBolt colorBolt) => _spriteBoxBoltDictionary.GetValueOrDefault(colorBolt);

    public Sprite? GetSpriteBoxBoltCover(ColorBolt colorBolt) => _spriteBoxBoltCoverDictionary.GetValueOrDefault(colorBolt);

    public Sprite? GetSpriteBoxBoltHolder(ColorBolt colorBolt) => _spriteBoxBoltHolderDictionary.GetValueOrDefault(colorBolt);

    public Sprite? GetSpriteDetonator(ColorBolt colorBolt) => _spriteDetonatorDictionary.GetValueOrDefault(colorBolt);

    /// <summary>
    /// Color is a value type, whose default would not stand out as missing the way a null sprite
    /// does, so the colour getters name white as their fallback.
    /// </summary>
    public Color GetColorBoxBolt(ColorBolt colorBolt) => _colorBoxBoltDictionary.GetValueOrDefault(colorBolt, Color.White);

    public Color GetColorBoxBoltCover(ColorBolt colorBolt) =>
        _colorBoxBoltCoverDictionary.GetValueOrDefault(colorBolt, Color.White);

    public Color GetColorBoard(ColorBolt colorBolt) => _colorBoardDictionary.GetValueOrDefault(colorBolt, Color.White);

    /// <summary>
    /// A kind without a table and a colour without a sprite both end in null, so callers need no
    /// separate test for either.
    /// </summary>
    private static Sprite? Find(SpritesByKind sprites, TypeBolt kind, ColorBolt color) =>
        sprites.GetValueOrDefault(kind)?.GetValueOrDefault(color);

    /// <summary>
    /// Nests the tables by kind first and colour second, the order in which Find reads them. With
    /// two kinds and ten colours, each call makes 20 sprites. The written parameter type in the
    /// lambda is what tells the compiler which enum ForEach goes through.
    /// </summary>
    private static SpritesByKind ByKind(Func<TypeBolt, Color, Sprite> draw) =>
        ForEach((TypeBolt kind) => ByColor(color => draw(kind, color)));

    /// <summary>
    /// The enum value is the index into the palette, so Blue, which is 2, takes Palette.Bolts[2]. A
    /// new colour needs a palette entry at its own index, or constructing the config fails.
    /// </summary>
    private static SerializedDictionary<ColorBolt, T> ByColor<T>(Func<Color, T> make) =>
        ForEach((ColorBolt color) => make(Palette.Bolts[(int)color]));

    private static SerializedDictionary<TKey, TValue> ForEach<TKey, TValue>(Func<TKey, TValue> make)
        where TKey : struct, Enum
    {
        SerializedDictionary<TKey, TValue> table = [];
        // Goes through the declared values of the enum, so a new member gets its entry in each
        // drawn table without a change here.
        Array.ForEach(Enum.GetValues<TKey>(), key => table[key] = make(key));
        return table;
    }
}
