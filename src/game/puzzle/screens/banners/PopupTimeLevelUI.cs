/*
 * Builds a purple banner whose time label is empty until Show writes the current level's time into
 * it.
 */
namespace Nimbral;

/// <summary>The banner of a timed level, with its time limit.</summary>
public sealed class PopupTimeLevelUI : LevelBannerUI
{
    private Label _timeTxt = null!;

    public override void Show()
    {
        base.Show();
        // Build binds this label, so the view must be built by now.
        _timeTxt.Text = LevelClock.Text(GameCore.Instance.CurrentLevelTime);
        // Without a canvas the assignment is skipped.
        Canvas?.SortingLayer = Global.GameLayer.UI;
    }

    protected override Node Build() => Banner(
        Palette.Purple,
        Kit.Picture(Art.Clock, 350).At(0, 30),
        Kit.Text("BEAT THE CLOCK", Lettering.On(Palette.Purple, 104), 960, 112),
        Kit.Text("", Lettering.On(Palette.Purple, 116).Colored(Palette.Sunlight), 960, 124).Bind(out _timeTxt));
}
