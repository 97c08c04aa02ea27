/// <summary>Makes the tree of layers, boards, bolts and obstacles that a level file describes, and bakes it.</summary>
/// <param name="baked">The boards of the file, if they were baked ahead.</param>
internal sealed class LevelBuilder(LevelFile file, IReadOnlyDictionary<BoardEntry, BakedBoard>? baked = null)
{
    // Bolts and obstacles stand between their own layer and the one in front, so only boards in front can cover them.
    private const float BoltDepth = -0.5f;

    private readonly Dictionary<string, BoltCtrl> _named = [];
    private int _locks;

    private static SpriteScrewConfig Look => GameCore.CONFIG.spriteScrewConfig;

    public Node Build()
    {
        var data = new LevelData(file.Difficulty, file.Time) { ListBoltInput = file.Boxes };
        var root = new Node(file.Name).Scaled(file.Scale).With(new LevelCtrl(data)).With(data).Holding(file.Layers.Select(Layer));

        // An obstacle may lead to bolts of any board, so they come when every bolt exists.
        foreach (var (board, entry) in root.Children.SelectMany(layer => layer.Children).Zip(file.AllBoards()))
        {
            foreach (var obstacle in entry.Obstacles)
            {
                board.Add(Obstacle(obstacle)).LocalZ = BoltDepth;
            }
        }

        data.GenerateBoxes();
        data.GetAndSetupBoard();
        data.SetColliderRadius();
        return root.With(new CoveredBolts(data.ListBoards));
    }

    private Node Layer(LayerEntry layer, int index) =>
        new Node(PuzzleLayers.SortingLayerOf(index)) { LocalZ = index }
            .Holding(layer.Boards.Select(board => Board(board, index)));

    private Node Board(BoardEntry entry, int layer)
    {
        // Boards start static, so that the picture stands as it was drawn until the player disturbs it.
        var ahead = baked?.GetValueOrDefault(entry);
        var outline = ahead?.Outline ?? entry.ToShape();
        Vector2[] holes = [.. entry.Bolts.Select(bolt => bolt.At)];
        var board = new BoardCtrl(outline, holes, entry.Tint, layer)
        {
            InitBoardOnPhysics = false,
            Art = ahead?.Art,
        };
        return new Node("Board").With(board).With(new SetupBoard(entry.Tint, Look))
            .Holding(entry.Bolts.Select(bolt => Bolt(bolt, board)));
    }

    private Node Bolt(BoltEntry entry, BoardCtrl board)
    {
        var bolt = new BoltCtrl(new Bolt(entry.Kind, entry.Color), board.Body);
        if (entry.Id is { } id)
        {
            _named.Add(id, bolt);
        }

        return new Node($"Bolt {entry.Id}".TrimEnd()) { LocalZ = BoltDepth }.At(entry.At).With(bolt)
            .With(new SetupBolt(bolt, Look));
    }

    private Node Obstacle(ObstacleEntry entry)
    {
        var bolt = _named[entry.Bolt];
        BoltCtrl[] to = [.. entry.To.Select(id => _named[id])];
        var shutterState = entry.Closed ? ShutterCtrl.ShutterState.Close : ShutterCtrl.ShutterState.Open;
        return entry.Kind switch
        {
            ObstacleKind.Ice => Piece(new IceCtrl(), ice => ice.SetBoltConnecting(bolt), ice => new SetupIce(ice)),
            ObstacleKind.Shutter => Piece(
                new ShutterCtrl(),
                shutter => shutter.SetBoltConnectingAndState(bolt, shutterState),
                shutter => new SetupShutter(shutter)),
            ObstacleKind.Bomb => Piece(
                new BombCtrl(), bomb => bomb.SetBoltConnectingAndMoves(bolt, entry.Moves), bomb => new SetupBomb(bomb, Look)),
            ObstacleKind.Rope => Piece(new RopeCtrl(bolt, to[0]), null, rope => new SetupRope(rope)),
            ObstacleKind.Chain => Piece(new ChainCtrl(bolt, to), null, chain => new SetupChain(chain)),
            _ => Piece(new KeyLockCtrl(to[0], bolt, _locks++), null, keyLock => new SetupKeyLock(keyLock)),
        };
    }

    private static Node Piece<T>(T obstacle, Action<T>? tie, Func<T, Component> setup)
        where T : Obstacle
    {
        tie?.Invoke(obstacle);
        return Node.Of(obstacle).With(setup(obstacle));
    }
}
