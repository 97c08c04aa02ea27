/// <summary>What a board's body shows: tinted acrylic, its rim, and a shadow that stays below it however it turns.</summary>
internal sealed class BoardPictures : Component
{
    private const int ShadowOrder = -1;

    private static readonly Vector2 ShadowOffset = new(0.05f, -0.15f);

    public BoardPictures(Shape outline, IReadOnlyList<Vector2> holes, ColorBolt tint)
    {
        var art = new BoardArt(outline, holes);
        Fill = new SpriteRenderer(art.Fill());
        Border = new SpriteRenderer(art.Border(Palette.Bolts[(int)tint]));
        Shadow = new SpriteRenderer(art.Shadow()) { SortingOrder = ShadowOrder };
        Fill.MaskMode = Border.MaskMode = Shadow.MaskMode = MaskMode.VisibleOutside;

        // On, it would hide the shadow's inner edge, which reads as the acrylic's thickness, at the price of a clip a board.
        Mask = new SpriteMask(outline) { IsCustomRange = true, Enabled = false };
    }

    public SpriteRenderer Fill { get; }

    public SpriteRenderer Border { get; }

    public SpriteRenderer Shadow { get; }

    public SpriteMask Mask { get; }

    protected override Node Build() => new Node("Pictures").With(Fill).With(Border).With(Mask).Holding(new Node("Shadow").With(Shadow));

    protected override void OnLateUpdate() => Shadow.Node.LocalPosition =
        Vector2.TransformNormal(ShadowOffset, Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.LocalRotation)));
}
