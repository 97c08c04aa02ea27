/*
 * Shows one payout item as an icon with its amount, either still on a card or as a reward that
 * pops up and flies to a target. A Setup method must come first, since it stores the item that the
 * flight later reports. AppearAt reveals the glow and the amount at its end, and FlyToTarget hides
 * them again and destroys the node on arrival.
 */
namespace Nimbral;

/// <summary>One line of a payout, as a small picture with its amount.</summary>
public sealed class ItemUI : MyMonoBehaviour
{
    private const float AppearSeconds = 0.1f;
    private const float FlightSeconds = 0.5f;

    private static readonly Color DurationColor = new(0, 1, 0);

    private Image _iconImage = null!;
    private Label _amountText = null!;
    private Node _glowObject = null!;

    public Image IconImage => _iconImage;

    public Item? Item { get; private set; }

    /// <summary>Words the amount itself, whatever the format: a duration for unlimited hearts, otherwise a count.</summary>
    public void SetupSmallIcon(Item item, string? format = null)
    {
        Setup(item, "x{0:N0}");
        var isDuration = item.Id == ItemId.UnlimitHeartTime;
        // The colour is set in both cases, because a slot that showed a duration may be filled
        // with a count next.
        _amountText.TextColor = isDuration ? DurationColor : Color.White;
        if (isDuration)
        {
            _amountText.Text = CustomUtils.Utils.ToDurationText(item.Quantity);
        }
    }

    public void Setup(Item item, string format)
    {
        Item = item;
        SetIconImage(GameCore.CONFIG.commonSpriteConfig.GetItemSpriteById(item.Id));
        _amountText.Text = string.Format(format, item.Quantity);
    }

    public void SetIconImage(Sprite sprite) => _iconImage.Sprite = sprite;

    public void SetActiveGlowObject(bool active) => _glowObject.IsActive = active;

    public void AppearAt(Vector2 position)
    {
        // Stops running tweens first, so that they do not work against the scale and position set
        // here.
        Node.KillTweens();
        Node.Scaled(0).Position = position;
        Tween.Sequence(Node)
            .Append(Node.ScaleTo(1, AppearSeconds))
            .Append(Node.PunchScale(new Vector2(0.5f), AppearSeconds, vibrato: 8))
            .Call(() => _glowObject.IsActive = _amountText.Node.IsActive = true);
    }

    public void FlyToTarget(Node target, float finalScale, Action<Item?>? onReached)
    {
        _glowObject.IsActive = _amountText.Node.IsActive = false;
        // The target's position is read once, at the start; a target that moves during the half
        // second is not followed.
        Tween.Sequence(Node)
            .Append(Node.MoveTo(target.Position, FlightSeconds).Eased(Ease.InCubic))
            .Join(Node.ScaleTo(finalScale, FlightSeconds))
            .Call(() =>
            {
                _iconImage.Node.IsActive = false;
                target.PunchScale(new Vector2(0.25f), 0.25f);
                // The callback gets the stored item before the node is destroyed, so it can still
                // use this object.
                onReached?.Invoke(Item);
                Node.Destroy();
            });
    }

    protected override Node Build() => Kit.Box(
        140,
        150,
        Kit.Picture(Art.Glow, 200).Tinted(Palette.Sunlight).At(0, 14).Hidden().Bind(out _glowObject),
        Kit.Picture(null, 112).At(0, 14).Bind(out _iconImage),
        Kit.Title("", 48, 140).At(0, -48).Bind(out _amountText));
}
