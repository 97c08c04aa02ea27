/*
 * Draws a bar that only displays progress, with three numbers under it. Build creates the slider,
 * the mark and the labels, and Setup then fills them, so Setup needs a built node. Each call to
 * Setup overwrites all the values of the one before.
 */
namespace Nimbral;

/// <summary>The bar that shows how full the piggy bank is, with a mark where it can be bought.</summary>
public sealed class ProcessBarUI : Component
{
    private const float Length = 620;
    private const float Thickness = 48;
    private const float LabelY = -68;

    /// <summary>
    /// Filled by Number while Build runs: 0 is the left end, 1 the purchase mark, 2 the maximum.
    /// </summary>
    private readonly Label[] _itemTexts = new Label[3];
    private Slider _slider = null!;
    private Node _threshold = null!;

    public void Setup(int maxValue, int currentValue, int purchasableValue)
    {
        _slider.Max = maxValue;
        _slider.Value = currentValue;
        _itemTexts[0].Text = "0";
        _itemTexts[1].Text = purchasableValue.ToString();
        _itemTexts[2].Text = maxValue.ToString();
        // The mark sits at its share of the length: 300 of 600 gives 0.5. The cast avoids integer
        // division, and Math.Max avoids dividing by zero when the maximum is 0.
        _threshold.Pin(new Vector2((float)purchasableValue / Math.Max(maxValue, 1), 0.5f));
    }

    protected override Node Build()
    {
        var fill = Kit.BarFill(Length, Thickness, Palette.Amber);
        var slider = new Slider(fill) { Interactable = false, DisabledAlpha = 1, RaycastTarget = false };
        return Kit.Box(Kit.ContentWidth, 140, Kit.BarBed(Length + 12, Thickness + 12).At(0, 30).Holding(
            Kit.Box(Length, Thickness, fill).With(new Clip(Thickness / 2)).With(slider, out _slider),
            Kit.Box(
                Length,
                Thickness,
                Number(0).Pin(Anchor.Left, 0, LabelY),
                Kit.Picture(Art.Hammer, 88).Holding(Number(1).At(0, LabelY)).Bind(out _threshold),
                Kit.Picture(Art.Coin, 80).Pin(Anchor.Right).Holding(Number(2).At(0, LabelY)))));
    }

    private Node Number(int index) => Kit.Caption("", 42, 120).Bind(out _itemTexts[index]);
}
