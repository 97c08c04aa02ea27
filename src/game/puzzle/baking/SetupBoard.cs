/// <summary>Bakes one board: sorts its pictures, puts holes and obstacles on their bolts, and fills the board's lists.</summary>
public sealed class SetupBoard(ColorBolt colorBoard, SpriteScrewConfig spriteScrewConfig) : Component
{
    /// <summary>
    /// The hole's opening is a circle of radius 0.5, so scaling it by twice the hole radius gives
    /// it exactly that radius.
    /// </summary>
    private const float HoleScale = 2 * BoardArt.HoleRadius;

    private readonly int _indexOrderLayerBoard = 0;
    private readonly int _indexOrderLayerBoardBorder = 1;
    private readonly int _indexOrderLayerSpriteHoleBolt = 1;
    /// <summary>
    /// Base order for the pieces: a bolt's tail is drawn at 3 and its head at 4, and each
    /// obstacle's order is an offset from this.
    /// </summary>
    private readonly int _indexOrderLayerSpriteBolt = 3;
    /// <summary>
    /// The two mask orders enclose -1, the order of the board's shadow, and stay below the fill at
    /// 0.
    /// </summary>
    private readonly int _indexOrderLayerBoardMaskFront = -1;
    private readonly int _indexOrderLayerBoardMaskBack = -2;
    private readonly List<SetupBolt> _listBolts = [];
    private readonly List<SetupHoleBolt> _listHoleBolts = [];
    private readonly List<SetupRope> _listRopes = [];
    private readonly List<SetupIce> _listIce = [];
    private readonly List<SetupShutter> _listShutters = [];
    private readonly List<SetupBomb> _listBombs = [];
    private readonly List<SetupChain> _listChains = [];
    private readonly List<SetupKeyLock> _listKeyLocks = [];
    /// <summary>
    /// Both layers hold default values until GetSortingLayer runs, which is why Setup calls it
    /// before anything else.
    /// </summary>
    private SortingLayerPicker _sortingLayer;
    private SortingLayerPicker _sortingLayerNext;
    private Explodable? _explodable;

    private BoardCtrl BoardCtrl => Node.Get<BoardCtrl>();

    public void SetColorBoard() => BoardCtrl.Pictures.Fill.Color = spriteScrewConfig.GetColorBoard(colorBoard);

    /// <summary>
    /// Collecting comes first because Setup works only on the lists and the explodable found here;
    /// pieces added later are not seen until they are collected again.
    /// </summary>
    public void GetAndSetup()
    {
        GetBolt();
        GetRope();
        GetIce();
        GetShutter();
        GetBomb();
        GetChain();
        GetKeyLock();
        GetExplodable();
        Setup();
    }

    public void GetBolt()
    {
        Collect(_listBolts, Node);
        // Holes hang under the board's body, which has to be the first child, while bolts and
        // obstacles are direct children of this node.
        Collect(_listHoleBolts, Node.Children[0]);
    }

    public void GetRope() => Collect(_listRopes, Node);

    public void GetIce() => Collect(_listIce, Node);

    public void GetShutter() => Collect(_listShutters, Node);

    public void GetBomb() => Collect(_listBombs, Node);

    public void GetChain() => Collect(_listChains, Node);

    public void GetKeyLock() => Collect(_listKeyLocks, Node);

    public void GetExplodable() => _explodable = Node.Children[0].Find<Explodable>();

    /// <summary>A board is drawn on the sorting layer that its parent is named after.</summary>
    public void GetSortingLayer()
    {
        // The parent's name must be that of a sorting layer, and a layer with the id one lower
        // must exist too, since it becomes the far end of the holes' mask range.
        var id = SortingLayers.IdOf(Node.Parent!.Name);
        (_sortingLayer, _sortingLayerNext) = (new(id, SortingLayers.Names[id]), new(id - 1, SortingLayers.Names[id - 1]));
    }

    /// <summary>
    /// The pieces are sorted and placed first, then handed to BoardCtrl, and the board's pose is
    /// cached last, so the lists and the pose describe the finished layout.
    /// </summary>
    public void Setup()
    {
        GetSortingLayer();
        var (layer, order) = (_sortingLayer.name, _indexOrderLayerSpriteBolt);
        _listBolts.ForEach(bolt => bolt.Setup(layer, order));
        // Holes and bolts are paired by their order among the children, so the two orders must
        // agree. Zip stops at the shorter list, and a hole without a bolt is neither sorted nor
        // moved.
        foreach (var (hole, bolt) in _listHoleBolts.Zip(_listBolts))
        {
            hole.Setup(_sortingLayer.id, _sortingLayerNext.id, layer, _indexOrderLayerSpriteHoleBolt);
            hole.Node.Position = bolt.Node.Position;
            // Dividing by the parent's scale cancels it: under a parent scaled by 2 the hole gets
            // HoleScale / 2, which comes out as HoleScale again.
            hole.Node.LocalScale = new Vector2(HoleScale) / hole.Node.Parent!.LocalScale;
        }

        // Each piece adds its own offset to the order passed here. A rope gets 2 and draws at 3,
        // under the bolt heads at 4; ice gets 4 and draws at 5; a shutter gets 5 and draws at 6.
        _listRopes.ForEach(rope => rope.Setup(layer, order - 1));
        _listIce.ForEach(ice => ice.Setup(layer, order + 1));
        _listShutters.ForEach(shutter => shutter.Setup(layer, order + 2));
        _listBombs.ForEach(bomb => bomb.Setup(layer, order + 3));
        _listChains.ForEach(chain => chain.Setup(layer, order - 1));
        _listKeyLocks.ForEach(keyLock => keyLock.Setup(layer, order + 1));
        SortBody();

        AddBoltToBoardCtrl();
        AddRopeToBoardCtrl();
        AddIceToBoardCtrl();
        AddShutterToBoardCtrl();
        AddBombToBoardCtrl();
        AddChainToBoardCtrl();
        AddKeyLockToBoardCtrl();
        AddExplodableToBoardCtrl();
        CacheBoard();
        SetColorBoard();
    }

    public void AddBoltToBoardCtrl()
    {
        BoardCtrl.ListBolt.Refill(Prepared<BoltCtrl>(_listBolts));
        // Positions are stored index for index with ListBolt, because BoardCtrl.ResetPosBolt zips
        // the two lists to put the bolts back.
        BoardCtrl.ListPosBolt.Refill(BoardCtrl.ListBolt.Select(bolt => bolt.Node.LocalPosition));
        foreach (var bolt in BoardCtrl.ListBolt)
        {
            // A collected bolt uses this reference to set its board moving.
            bolt.BoardCtrl = BoardCtrl;
            bolt.SetColliderThisBoard();
        }
    }

    public void AddRopeToBoardCtrl() => AddObstacles(BoardCtrl.ListRopes, _listRopes);

    public void AddIceToBoardCtrl() => AddObstacles(BoardCtrl.ListIce, _listIce);

    public void AddShutterToBoardCtrl() => AddObstacles(BoardCtrl.ListShutters, _listShutters);

    public void AddBombToBoardCtrl() => AddObstacles(BoardCtrl.ListBombs, _listBombs);

    public void AddChainToBoardCtrl() => AddObstacles(BoardCtrl.ListChains, _listChains);

    public void AddKeyLockToBoardCtrl() => AddObstacles(BoardCtrl.ListKeyLocks, _listKeyLocks);

    /// <summary>
    /// If no explodable was found, the one that BoardCtrl already has is kept instead of being
    /// cleared.
    /// </summary>
    public void AddExplodableToBoardCtrl() => BoardCtrl.Explodable = _explodable ?? BoardCtrl.Explodable;

    /// <summary>
    /// BoardCtrl.Init returns the body to this local pose, so it has to be taken while the board
    /// stands where the level should begin.
    /// </summary>
    public void CacheBoard() =>
        (BoardCtrl.PosInitBoard, BoardCtrl.RotationInitBoard) = (BoardCtrl.Board.LocalPosition, BoardCtrl.Board.LocalRotation);

    /// <summary>
    /// Reaches only the bolts that the last GetBolt collected.
    /// </summary>
    public void SetColliderSize(float value) => _listBolts.ForEach(bolt => bolt.SetColliderSize(value));

    protected override void OnStart() => SetColorBoard();

    /// <summary>
    /// Looks once at each direct child and drops those without a T, keeping the order of the
    /// children, on which the pairing of holes and bolts relies.
    /// </summary>
    private static void Collect<T>(List<T> pieces, Node parent)
        where T : Component => pieces.Refill(parent.Children.Select(child => child.Find<T>()).OfType<T>());

    /// <summary>
    /// Goes from each baking piece to the T found from the same node, skipping pieces that have
    /// none. The result is lazy and is read as the target list is refilled.
    /// </summary>
    private static IEnumerable<T> Prepared<T>(IEnumerable<Component> pieces)
        where T : Component => pieces.Select(piece => piece.Node.Find<T>()).OfType<T>();

    private void AddObstacles<T>(List<T> obstacles, IEnumerable<Component> pieces)
        where T : Obstacle
    {
        // The list is filled before the loop, so that just the obstacles that were found get their
        // board; those that are a BoltObstacle also set their board's collider.
        obstacles.Refill(Prepared<T>(pieces));
        foreach (var obstacle in obstacles)
        {
            obstacle.BoardCtrl = BoardCtrl;
            (obstacle as BoltObstacle)?.SetColliderThisBoard();
        }
    }

    private void SortBody()
    {
        var (pictures, (id, name)) = (BoardCtrl.Pictures, _sortingLayer);
        // The explodable shares the fill's layer and order, so its pieces appear at the depth of
        // the board they replace.
        _explodable?.Sorted(name, _indexOrderLayerBoard);
        pictures.Fill.Sorted(name, _indexOrderLayerBoard);
        pictures.Border.Sorted(name, _indexOrderLayerBoardBorder);
        // Only the layer is set, as the shadow keeps the order of -1 that BoardPictures gave it.
        pictures.Shadow.SortingLayer = name;
        (pictures.Mask.Front, pictures.Mask.Back) = ((id, _indexOrderLayerBoardMaskFront), (id, _indexOrderLayerBoardMaskBack));
    }

    /// <summary>A sorting layer, by its id and its name.</summary>
    public readonly record struct SortingLayerPicker(int id, string name);
}
