/*
 * Lays out the story screen with an empty column for the chapter rows, which a caller fills from
 * ItemPrefab.
 */
namespace Nimbral;

/// <summary>The scrolling list of the story's chapters.</summary>
public sealed class SelectLevelUI : UIController
{
    /// <summary>
    /// Holds the rows alone, apart from the picture and the gaps. Clearing it therefore leaves the
    /// map in place, and the first row has sibling index 0.
    /// </summary>
    public Node Content = null!;

    public Template ItemPrefab { get; } = Template.Of<SelectLevelItem>();

    protected override void OnUIStart() => UIAnimUtils.AssignAnimForChildButtons(Node);

    protected override void OnBack() => Release();

    protected override Node Build() => Kit.Layer(
        Kit.Backdrop(Palette.Sky, Palette.Blue),
        Kit.Scroll(Kit.Column(
                24,
                Kit.Gap(24),
                Kit.Picture(Sprite.Load("extras/story-map"), 960, 400),
                Kit.Column(24).Bind(out Content),
                Kit.Gap(0)))
            .Stretch(0, Kit.HeaderHeight - Skins.Lip, 0, Kit.BannerHeight),
        Kit.Footer(Palette.Navy, Kit.BannerHeight),
        Kit.Header("STORY", Release));
}
