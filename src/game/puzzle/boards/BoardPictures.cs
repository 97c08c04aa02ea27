/// <summary>What a board's body shows: tinted acrylic, its rim, and a shadow that stays below it however it turns.</summary>
internal sealed class BoardPictures : Component
{
    private const int ShadowOrder = -1;

    private readonly Shape _outline;
    private readonly BoardArt _art;

    // Most boards have not turned yet. Each of those is drawn as one picture at the screen's own pixels instead of three
    // that are scaled, which is what keeps a level of forty boards smooth without a graphics card.
    private readonly SpriteRenderer _flattened = new() { MaskMode = MaskMode.VisibleOutside };

    // Most boards rest in most frames, and what shows them follows from their turn alone.
    private float _shownRotation = float.NaN;

    public BoardPictures(Shape outline, BoardArt art)
    {
        _outline = outline;
        _art = art;
        Fill = new SpriteRenderer(_art.Fill());
        Border = new SpriteRenderer(_art.Border());
        Shadow = new SpriteRenderer(_art.Shadow()) { SortingOrder = ShadowOrder };
        Fill.MaskMode = Border.MaskMode = Shadow.MaskMode = MaskMode.VisibleOutside;

        // On, it would hide the shadow's inner edge, which reads as the acrylic's thickness, at the price of a clip a board.
        Mask = new SpriteMask(outline) { IsCustomRange = true, Enabled = false };
    }

    public SpriteRenderer Fill { get; }

    public SpriteRenderer Border { get; }

    public SpriteRenderer Shadow { get; }

    public SpriteMask Mask { get; }

    /// <summary>The height in the world up to which the board shows, its rim and shadow included, however it has turned.</summary>
    public float WorldTop => Math.Max(TopOf(Border), TopOf(Shadow));

    /// <summary>Whether the acrylic lies over that point of the board's own coordinates.</summary>
    public bool Covers(Vector2 point) => _outline.Bounds.Contains(point) && _outline.Contains(point);

    private static float TopOf(SpriteRenderer picture) => picture.Bounds.Transformed(picture.Node.LocalToWorld).Max.Y;

    protected override Node Build() => new Node("Pictures").Holding(
        new Node("Acrylic").With(Fill).With(Border).With(Mask).Holding(new Node("Shadow").With(Shadow)),
        new Node("Flattened").With(_flattened));

    protected override void OnStart()
    {
        var scale = Node.WorldScale.X;
        _flattened.Sorted(Fill.SortingLayer, Fill.SortingOrder).Sprite = _art.Flattened(Fill.Color, scale);
        _flattened.Node.Scaled(1 / scale);
    }

    protected override void OnLateUpdate()
    {
        if (Node.LocalRotation == _shownRotation)
        {
            return;
        }

        _shownRotation = Node.LocalRotation;
        var hasTurned = Node.LocalRotation != 0;
        (Fill.Node.IsActive, _flattened.Node.IsActive) = (hasTurned, !hasTurned);
        if (hasTurned)
        {
            var upright = Matrix3x2.CreateRotation(float.DegreesToRadians(-Node.LocalRotation));
            Shadow.Node.LocalPosition = Vector2.Transform(BoardArt.ShadowOffset, upright);
        }
    }
}
