/// <summary>One board: a body that hangs on its bolts, with the bolts and their obstacles beside it.</summary>
/// <param name="layer">Its level's layer, counted from 0 at the front.</param>
public sealed class BoardCtrl(Shape outline, IReadOnlyList<Vector2> holes, ColorBolt tint, int layer) : Component
{
    private const float Friction = 0.05f;
    private const float Bounciness = 0.15f;

    private readonly BoardMotion _motion = new(PuzzleLayers.BoardsOf(layer));

    /// <summary>
    /// Where the body starts. Like the bolts' places it is measured in this node, so the level may stand anywhere.
    /// </summary>
    public Vector2 PosInitBoard { get; set; }

    public float RotationInitBoard { get; set; }

    public bool InitBoardOnPhysics { get; init; } = true;

    public List<BoltCtrl> ListBolt { get; set; } = [];

    public List<Vector2> ListPosBolt { get; set; } = [];

    public List<RopeCtrl> ListRopes { get; set; } = [];

    public List<IceCtrl> ListIce { get; set; } = [];

    public List<ShutterCtrl> ListShutters { get; set; } = [];

    public List<BombCtrl> ListBombs { get; set; } = [];

    public List<ChainCtrl> ListChains { get; set; } = [];

    public List<KeyLockCtrl> ListKeyLocks { get; set; } = [];

    public Explodable? Explodable { get; set; }

    public Body Body { get; } = new(BodyType.Static);

    public Node Board => Body.Node;

    public ShapeCollider BoardCollider { get; } = new(outline) { Friction = Friction, Bounciness = Bounciness };

    internal BoardPictures Pictures => field ??= new(outline, Art ?? BoardArt.Of(outline, holes, tint));

    /// <summary>The board's pictures, if they were made before its level opened.</summary>
    internal BoardArt? Art { private get; init; }

    private List<Obstacle> Obstacles => [.. ListRopes, .. ListIce, .. ListShutters, .. ListBombs, .. ListChains, .. ListKeyLocks];

    public void Init()
    {
        ResetPosBolt();

        // A body reads its node's pose only as it enters the simulation.
        Board.IsActive = false;
        (Board.LocalPosition, Board.LocalRotation) = (PosInitBoard, RotationInitBoard);
        Board.IsActive = true;
        ListBolt.ForEach(bolt => bolt.Init());
        Obstacles.ForEach(obstacle => obstacle.Init());
        OnPhysicsBoard(InitBoardOnPhysics);
    }

    public void DeInit()
    {
        ListBolt.ForEach(bolt => bolt.DeInit());
        Obstacles.ForEach(obstacle => obstacle.DeInit());
    }

    public void OnPhysicsBoard(bool value) => Body.Type = value ? BodyType.Dynamic : BodyType.Static;

    public void CheckBreakIce(bool allPieces) => Step(ListIce, ice => ice.BreakIce(allPieces), TypeSound.IceBreak);

    public void ToggleShutters() => Step(ListShutters, shutter => shutter.ToggleState(), TypeSound.Shutter);

    public void CheckBomb() => Step(ListBombs, bomb => bomb.CheckBomb(), TypeSound.Bomb);

    public void ResetPosBolt()
    {
        foreach (var (bolt, position) in ListBolt.Zip(ListPosBolt))
        {
            bolt.Node.LocalPosition = position;
        }
    }

    public Dictionary<ColorBolt, Dictionary<TypeBolt, int>> GetBoltQuantity() => ListBolt.GroupBy(bolt => bolt.ColorBolt)
        .ToDictionary(color => color.Key, color => color.CountBy(bolt => bolt.TypeBolt).ToDictionary());

    public void ToggleAllObstacles() => Obstacles.ForEach(obstacle => obstacle.Node.IsActive = !obstacle.Node.IsActive);

    protected override Node Build() => new Node("Body")
        .With(Body)
        .With(BoardCollider)
        .With(new BoardCollision(this))
        .With(_motion)
        .With(Pictures)
        .With(new Explodable(outline, Pictures.Fill, Pictures.Border))
        .Holding(holes.Select(_ => Node.Of(new SetupHoleBolt())));

    private static void Step<T>(List<T> obstacles, Func<T, bool> step, TypeSound sound)
    {
        if (obstacles.Count(step) > 0)
        {
            sound.Play();
        }
    }
}
