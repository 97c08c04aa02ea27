/*
 * Draws the state that callers set and keeps no on or off value of its own. The setters all end in
 * Show, which moves the knob and swaps the bed's sprite at once. They need the nodes that Build
 * binds, so it must have run first.
 */
namespace Nimbral;

/// <summary>An on and off switch: a knob in a bed that is green while it is on.</summary>
public sealed class SwitchUI : Component
{
    /// <summary>
    /// The knob is 104 wide, so at 48 its edge lies at 48 + 52 = 100, the end of the 200 wide bed.
    /// </summary>
    private const float _sliderOnPosition = 48;
    private const float _sliderOffPosition = -48;

    private static readonly Vector2 BedSize = new(200, 92);

    private readonly Sprite[] _stateSprites = [Skins.Well(Palette.Green, BedSize, 46), Skins.Well(Palette.Steel, BedSize, 46)];
    private Image _stateImage = null!;
    private Node _slider = null!;

    public void SetOn() => SetOnImmediately();

    public void SetOff() => SetOffImmediately();

    public void SetOnImmediately() => Show(_sliderOnPosition, _stateSprites[0]);

    public void SetOffImmediately() => Show(_sliderOffPosition, _stateSprites[1]);

    protected override Node Build() =>
        Kit.Well(BedSize.X, BedSize.Y, 46, Palette.Green).Bind(out _stateImage).Holding(
            Kit.Slab(Color.Hex(0xF1F4FF), 104, 112, 50).At(_sliderOnPosition, 0).Bind(out _slider));

    private void Show(float knobX, Sprite bed)
    {
        _slider.AnchoredPosition = _slider.AnchoredPosition with { X = knobX };
        _stateImage.OverrideSprite = bed;
    }
}
