/// <summary>Freezes its bolt, and loses a piece with each move in which it can be seen.</summary>
public sealed class IceCtrl : BoltObstacle
{
    private const int Stages = 3;

    private readonly SpriteRenderer _spriteRenderer = new();
    private readonly Sprite[] _spritesIce = [.. Enumerable.Range(0, Stages).Select(stage => Sprite.Load($"puzzle/ice-{stage}"))];
    private int _pieceLeft = Stages;

    internal SortingGroup Group { get; } = new();

    public override void Init()
    {
        SetPieces(_spritesIce.Length);
        BoltConnecting.IceConnecting = this;
    }

    /// <summary>The step of one move; says whether any ice broke.</summary>
    public bool BreakIce(bool allPieces)
    {
        if (_pieceLeft <= 0 || IsHidden())
        {
            return false;
        }

        SetPieces(allPieces ? 0 : _pieceLeft - 1);
        SpawnEffect.Instance.Spawn(TypeEffect.IceBreak, Node.Position);
        return true;
    }

    public bool CanCollectBolt(BoltCtrl bolt) => _pieceLeft <= 0;

    public void SetBoltConnecting(BoltCtrl bolt) => BoltConnecting = bolt;

    protected override Node Build() => Node.Of(Group).With(_spriteRenderer);

    private void SetPieces(int pieces)
    {
        _pieceLeft = pieces;
        Node.IsActive = pieces > 0;
        _spriteRenderer.Sprite = _spritesIce.ElementAtOrDefault(_spritesIce.Length - pieces);
    }
}
