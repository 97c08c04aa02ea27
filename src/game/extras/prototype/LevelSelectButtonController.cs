/// <summary>A button of the prototype's level select, which opens its scene once that level is unlocked.</summary>
public sealed class LevelSelectButtonController : Component
{
    private const string UnlockedLevelKey = "Level";
    private const float Size = 200;

    private Button _thisButton = null!;
    private Label _levelText = null!;
    private Image _lockImage = null!;
    private int _levelIndex;

    public void Initialize(int levelIndex)
    {
        _levelIndex = levelIndex;
        // The stored number is the highest open level: 3 opens levels 1 to 3. With nothing stored
        // it reads as 1, so the first level can be played from the start.
        var isUnlocked = Prefs.GetInt(UnlockedLevelKey, 1) >= levelIndex;
        _thisButton.Interactable = _levelText.Enabled = isUnlocked;
        _lockImage.Enabled = !isUnlocked;
        var color = isUnlocked ? Palette.Green : Palette.Steel;
        // Build makes every plate green, so the sprite is replaced here to turn a locked one
        // steel. The corner value is 200 * 0.31 = 62.
        _thisButton.Node.Get<Image>().Sprite = Skins.Slab(color, new Vector2(Size), Size * 0.31f);
        _levelText.Text = levelIndex.ToString();
    }

    /// <summary>
    /// The index is read at the press, so Initialize must have set it before.
    /// </summary>
    public void SelectLevel() => Scenes.Load(Scenes.NameAt(_levelIndex));

    protected override Node Build() => Kit.Plate(
        "Level",
        SelectLevel,
        Palette.Green,
        Size,
        Size,
        Kit.Text("", Lettering.On(Palette.Green, 96), 160).At(0, 8).Bind(out _levelText),
        Kit.Picture(Art.Lock, 116).At(0, 6).Bind(out _lockImage)).Bind(out _thisButton);
}
