/// <summary>A hole of a box, which takes one kind and colour of bolt.</summary>
public sealed class BoxHoleSlotAreaCtrl(SpriteRenderer spriteBoxHoleSlot) : HoleSlotAreaCtrl
{
    private Bolt _boltInfo = new(default, default);

    public TypeBolt TypeBolt => _boltInfo.typeBolt;

    public ColorBolt ColorBolt => _boltInfo.colorBolt;

    public void Init(Bolt boltInfo)
    {
        // Opens and empties the hole; the bolt's details must then be stored before the sprite is
        // chosen from them.
        Init();
        _boltInfo = boltInfo;
        SetSpriteHole();
    }

    public void SetSpriteHole() => SetSpriteHole(TypeBolt);

    /// <summary>
    /// Changes only the picture: the kind that the hole accepts stays as Init set it.
    /// </summary>
    public void SetSpriteHole(TypeBolt type) =>
        spriteBoxHoleSlot.Sprite = GameCore.CONFIG.spriteScrewConfig.GetSpriteHoleSlotBoxBolt(type, ColorBolt);

    /// <summary>
    /// Ignores whether the hole is in use, so callers check IsActive themselves.
    /// </summary>
    public bool CanAddBolt(TypeBolt typeBolt, ColorBolt colorBolt) => IsEmpty && TypeBolt == typeBolt && ColorBolt == colorBolt;

    protected override Node Build() => Node.Of(spriteBoxHoleSlot);
}
