/// <summary>The hole that a bolt leaves in its board.</summary>
public sealed class SetupHoleBolt : Component
{
    private static readonly Shape Opening = Shape.Circle(Vector2.Zero, 0.5f);

    private readonly SpriteRenderer _spriteHole = new(BoardArt.HoleRim) { MaskMode = MaskMode.VisibleOutside };

    // Off, because the board's pictures already have the hole cut out; on, it would also pierce ropes behind the board.
    private readonly SpriteMask _spriteMask = new(Opening) { Enabled = false };

    public void Setup(int idLayerFront, int idLayerBack, string nameLayerSpriteHole, int indexOrderSpriteHole)
    {
        _spriteMask.IsCustomRange = true;
        (_spriteMask.Front, _spriteMask.Back) = ((idLayerFront, indexOrderSpriteHole), (idLayerBack, indexOrderSpriteHole));
        _spriteHole.Sorted(nameLayerSpriteHole, indexOrderSpriteHole);
    }

    protected override Node Build() => Node.Of(_spriteHole).With(_spriteMask);
}
