/*
 * Builds one chapter's row and picks its look from its place among its siblings. OnCreate reads
 * that place, so the row must already stand at its final position in the list when it is created.
 * The name, the levels and the play action come from the caller afterwards. The row's own button
 * looks up the play action at the time of the tap, so an action assigned later still works.
 */
namespace Nimbral;

/// <summary>One chapter's row: a picture, its name, its levels and a play button.</summary>
public sealed class SelectLevelItem : Component
{
    private const int ChaptersInAPlace = 2;
    private const float TextWidth = 440;

    // The story travels through the game's cities.
    private static readonly (string City, Color Sky)[] Places =
    [
        ("meadow", Color.Hex(0x9BE07A)), ("harbor", Color.Hex(0x7FD4FF)), ("desert", Color.Hex(0xFFCF7A)),
        ("snow", Color.Hex(0xA9C8F5)), ("blossom", Color.Hex(0xFFB8D9)), ("moon", Color.Hex(0x7A6BD0)),
    ];

    public Image Icon = null!;
    public Label TextName = null!;
    public Button ButtonPlay = null!;

    private Image _iconGround = null!;
    private Label _number = null!;
    private Label _levels = null!;

    /// <summary>
    /// Needs at least one level. A single level 3 reads "Level 3"; 4, 5 and 6 read "Levels 4 - 6",
    /// as just the first and last are shown.
    /// </summary>
    public void ShowLevels(List<int> levels) =>
        _levels.Text = levels.Count == 1 ? $"Level {levels[0]}" : $"Levels {levels[0]} - {levels[^1]}";

    protected override void OnCreate()
    {
        var chapter = Node.SiblingIndex;
        // Two chapters share a city, and the cities repeat after twelve chapters. Chapter index 5
        // gives 5 / 2 = 2, the desert; index 12 gives 6 % 6 = 0, the meadow again.
        var (city, sky) = Places[chapter / ChaptersInAPlace % Places.Length];
        // The building is 0 for the first chapter in a city and 2 for the second.
        Icon.Sprite = Sprite.Load($"city/{city}/building-{chapter % ChaptersInAPlace * 2}");
        _iconGround.Sprite = Skins.Card(sky, sky.Outline(), _iconGround.Node.Size, 34);
        _number.Text = (chapter + 1).ToString();
        UIAnimUtils.AssignAnimForChildButtons(ButtonPlay.Node);

        // A tap anywhere on the row counts as one on its play button.
        Node.Attach(new Button(() => ButtonPlay.Clicked?.Invoke()));
    }

    protected override Node Build() => Kit.Slab(Palette.Cream, 960, 240, 48).Holding(
        Kit.Card(190, 186).Bind(out _iconGround).Pin(Anchor.Left, 122, 5).Holding(
            Kit.Picture(null, 160).Bind(out Icon),
            Kit.Badge("", Palette.Purple).Pin(Anchor.TopLeft, 10, -10).Bind(out _number)),
        Kit.Text("", Lettering.Plain(58).Aligned(Anchor.Left), TextWidth).At(-14, 38).Bind(out TextName),
        Kit.Text("", Lettering.Plain(42).Aligned(Anchor.Left).Colored(Palette.Blue), TextWidth).At(-14, -28).Bind(out _levels),
        Kit.Button("PLAY", null, width: 226, height: 124).Pin(Anchor.Right, -142, 4).Bind(out ButtonPlay));
}
