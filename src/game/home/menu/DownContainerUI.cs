/*
 * Draws a row of tabs and switches between the views handed to it. Build creates the tabs and
 * fills _buttons in the order of Tabs; InitFloatingUI then pairs them with views by position and
 * opens the home tab, so it has to run after Build. A tap goes through PlayButton to ActiveButton,
 * which shows the chosen view and hides the others.
 */
namespace Nimbral;

/// <summary>A tab bar for the bottom of a screen, each tab showing one view. No screen uses it yet.</summary>
public sealed class DownContainerUI : UIController
{
    /// <summary>
    /// An index into Tabs, counted from 0, so it must follow HOME if the tabs are reordered.
    /// </summary>
    private const int HomeTab = 2;
    private const float TabRadius = 36;
    private const float RiseSeconds = 0.2f;

    private static readonly Vector2 TabSize = new(196, 170);

    private static readonly (string Name, string Glyph)[] Tabs =
        [("SHOP", "cart"), ("CITY", "city"), ("HOME", "home"), ("PROFILE", "user"), ("SETTINGS", "gear")];

    private readonly List<FloatingButton> _buttons = [];
    private readonly Sprite _spriteInactive = Skins.Slab(Palette.Navy, TabSize, TabRadius);
    private readonly Sprite _spriteActive = Skins.Slab(Palette.Blue, TabSize, TabRadius);

    public void InitFloatingUI(List<UIController> views)
    {
        // Zip stops at the shorter list, so with three views the last two tabs get none.
        foreach (var (button, view) in _buttons.Zip(views))
        {
            button.UI = view;
        }

        ActiveButton(HomeTab);
    }

    public void ActiveButton(int index)
    {
        foreach (var (tab, button) in _buttons.Index())
        {
            // A tab without a view keeps its resting look, even when tapped.
            if (button.UI is { } view)
            {
                var isChosen = tab == index;
                button.IconAnimator.SetFlag("Active", isChosen);
                button.IconSprite.Sprite = isChosen ? _spriteActive : _spriteInactive;
                button.TextName.IsActive = view.Node.IsActive = isChosen;
            }
        }
    }

    public void PlayButton(int index) => ActiveButton(index);

    /// <summary>
    /// Select is lazy and Tab adds to _buttons as it runs, so the sequence must be gone through
    /// just once, or tabs would be listed twice.
    /// </summary>
    protected override Node Build() =>
        Kit.Row(12, Tabs.Select((tab, index) => Tab(tab.Name, tab.Glyph, index))).Pin(Anchor.Bottom, 0, Kit.BannerHeight + 100);

    private Node Tab(string name, string glyph, int index)
    {
        var icon = Kit.Picture(Art.Glyph(glyph), 96);
        var animator = icon.Attach(new Animator()
            .State("Raised", () => icon.SlideYTo(32, RiseSeconds))
            .State("Resting", () => icon.SlideYTo(0, RiseSeconds))
            .Flag("Active", "Raised", "Resting"));
        var title = Kit.Title(name, 36, TabSize.X - 24).At(0, -42).Hidden();
        var tab = Kit.Box(TabSize.X, TabSize.Y, icon, title).With(new Image(_spriteInactive), out var plate);
        _buttons.Add(new FloatingButton(animator, plate, title));
        return tab.Tappable(name, () => PlayButton(index));
    }

    /// <summary>One tab, and the view that it shows.</summary>
    private sealed record FloatingButton(Animator IconAnimator, Image IconSprite, Node TextName)
    {
        public UIController? UI { get; set; }
    }
}
