/*
 * Shows one date as a tappable slab with a day number, a selection slab and a star. Setup binds
 * the cell to a date and may be called again, because the calendar reuses its cells from month to
 * month. The setters change the picture and the bound data together, and a tap is passed to
 * OnClickedFunc with the cell itself as argument.
 */
namespace Nimbral;

/// <summary>One day's cell of the calendar.</summary>
public sealed class CalendarDateUI : Component
{
    private const float Side = 106;
    private const float Radius = 28;

    private readonly Sprite _bgSprite = Skins.Slab(Palette.Sky, new Vector2(Side), Radius);
    private readonly Sprite _bgGreySprite = Skins.Slab(Palette.Steel.Lit(0.4f), new Vector2(Side), Radius);
    private Image _selectedImage = null!;
    private Image _starImage = null!;
    private Image _bgImage = null!;
    private Label _dayText = null!;
    private CalendarDateItemData _data = new();

    public Action<CalendarDateUI>? OnClickedFunc { get; set; }

    public void Setup(CalendarDateItemData data)
    {
        // Must come first: SetSelect and SetStarEnable below write into _data, and would otherwise
        // change the flags of the date shown before.
        _data = data;
        _dayText.Text = data.Date.Day.ToString();
        _bgImage.Sprite = data.IsAvailable ? _bgSprite : _bgGreySprite;
        SetSelect(data.IsSelected);
        SetStarEnable(data.IsCompleted);
    }

    public void SetSelect(bool isSelected) => _selectedImage.Node.IsActive = _data.IsSelected = isSelected;

    public void SetStarEnable(bool enable) => _starImage.Node.IsActive = _data.IsCompleted = enable;

    public void SetTextColor(Color color) => _dayText.TextColor = color;

    public void SetTextColorAlpha(float alpha) => SetTextColor(_dayText.TextColor.WithAlpha(alpha));

    public DateTime GetDate() => _data.Date;

    public Vector2 GetStarIconWorldPos() => _starImage.Node.Position;

    public void OnClicked() => OnClickedFunc?.Invoke(this);

    /// <summary>
    /// The selection slab measures 114 against the cell's 106, so it shows as a rim of 4 on each
    /// side, and its radius grows by the same 4 to follow the corners.
    /// </summary>
    protected override Node Build() => Kit.Slab(Palette.Sky, Side, Side, Radius).Bind(out _bgImage)
        .Holding(
            Kit.Slab(Palette.Amber, Side + 8, Side + 8, Radius + 4).Bind(out _selectedImage),
            Kit.Title("", 50, Side - 16).At(0, 6).Bind(out _dayText),
            Kit.Picture(Art.Star, 56).Pin(Anchor.TopRight, -14, -14).Bind(out _starImage))
        .Tappable("Day", OnClicked);
}
