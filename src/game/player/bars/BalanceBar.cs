/// <summary>A capsule that shows one of the player's balances beside its picture, and opens the shop when it is tapped.</summary>
public abstract class BalanceBar : Component
{
    public const float Width = 310;
    public const float Height = 80;

    private const float IconSize = 112;

    /// <summary>The bar's picture, which flying rewards land on.</summary>
    public Node Icon { get; } = Kit.Box(IconSize, IconSize).Pin(Anchor.Left, 14);

    /// <summary>Off for the bar inside the shop itself.</summary>
    public bool OpensShop { get; init; } = true;

    public void OpenShop() => ButtonPress.AnswerWithHaptics(ShopManager.Instance.ShowUI, "[HOME] Click Heart/Coin button");

    protected static Node Picture(Sprite sprite) => Kit.Picture(sprite, IconSize);

    protected Node Capsule(string name, out Label text, params IEnumerable<Node> icon)
    {
        var capsule = Kit.Pill("", Width, Height).Bind(out text).Holding(Icon.Holding(icon));
        text.Node.Sized(168, Height).At(12, 0);
        return OpensShop ? capsule.Holding(PlusSign()).Tappable(name, OpenShop) : capsule;
    }

    private static Node PlusSign() =>
        Kit.Slab(Palette.Green, 58, 66, 20).Pin(Anchor.Right, -14, -2).Holding(Kit.Picture(Art.Glyph("plus"), 38).At(0, 5));
}
