/// <summary>One segment of the multiplier bar.</summary>
public sealed class IndicatorInfo : Component
{
    /// <summary>
    /// The layout's slabs and the bar's frame are sized from this too, so a change here resizes
    /// them together.
    /// </summary>
    public const float Height = 112;

    private const float TextSize = 62;

    public Image Image { get; } = new();

    public Label TextMesh { get; } = new(Lettering.Outlined(TextSize));

    public Label Shadow { get; } = new(Lettering.Plain(TextSize)) { Alpha = 0.3f };

    /// <summary>
    /// The number behind the text; MultiplierIndicator takes its PatrolValue from the segment under
    /// the needle.
    /// </summary>
    public float Value { get; private set; }

    public Node RectTransform => Node;

    public Vector2 Position => Node.Position;

    public Vector2 AnchoredPositon { get => Node.AnchoredPosition; set => Node.AnchoredPosition = value; }

    public Vector2 SizeDelta { get => Node.SizeDelta; set => Node.SizeDelta = value; }

    public bool ActiveSelf => Node.IsActive;

    /// <summary>Without one the segment shows only its text.</summary>
    public Sprite? Sprite { get => Image.Sprite; set => (Image.Sprite, Image.Enabled) = (value, value is not null); }

    public void SetActive(bool isActive) => Node.IsActive = isActive;

    public void Setup(float value, Sprite? sprite)
    {
        (Value, Sprite) = (value, sprite);
        // Both labels get the same string, so the shadow matches the text: 2 gives "x2".
        TextMesh.Text = Shadow.Text = $"x{value}";
    }

    /// <summary>
    /// The width starts at 0 because IndicatorLayout sets it once it knows how many segments share
    /// the row.
    /// </summary>
    protected override Node Build() => Kit.Box(
        0,
        Height,
        Node.Of(Image).Stretch(2, 0, 2, 0),
        Node.Of(Shadow).Stretch(12, 12, 12, 0),
        Node.Of(TextMesh).Stretch(12, 0, 12, 12));
}
