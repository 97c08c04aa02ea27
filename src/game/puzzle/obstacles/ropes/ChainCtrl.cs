/// <summary>Holds one bolt down by a chain from each of some others; taking one of those cuts its chain.</summary>
public sealed class ChainCtrl(BoltCtrl chainedBolt, IReadOnlyList<BoltCtrl> connectingBolts) : Obstacle
{
    /// <summary>
    /// Gives the link count by distance: a span of 2.5 needs 7.5 links, which is rounded up to 8.
    /// </summary>
    private const float LinksPerUnit = 3;
    private const float SwingTime = 0.5f;
    private const float FallTime = 1;

    private static readonly Template LinkTemplate = new("Link", () => RopeUtils.Link().With(new SpriteRenderer()));

    private readonly Node _hook = RopeUtils.Hook().With(Picture("collar"));
    private readonly SortingGroup[] _sortingGroups = [.. connectingBolts.Select(_ => new SortingGroup())];
    private readonly Node[] _chainPieces = [.. connectingBolts.Select(_ => Node.Of(Picture("chain-strap")))];
    /// <summary>
    /// Shares its index with connectingBolts, the straps and the sorting groups. An entry is null
    /// until its routine has built the chain, and again after DeInit.
    /// </summary>
    private readonly LinkString?[] _strings = new LinkString?[connectingBolts.Count];

    internal SortingGroup Group { get; } = new();

    internal SortingGroup CoverGroup { get; } = new();

    public override void Init()
    {
        Node.IsActive = false;
        // The hook is shown again here because cutting the last chain hides it.
        _hook.At(Vector2.Zero).Rotated(0).IsActive = true;
        chainedBolt.ChainConnecting = this;
        for (var index = 0; index < connectingBolts.Count; index++)
        {
            // The chain's own node is hidden until it is built, so it cannot run the routine.
            GameStateController.Instance.StartRoutine(GenerateRope(index));
            _chainPieces[index].IsActive = true;
        }
    }

    public override void DeInit()
    {
        base.DeInit();
        // Removes the links and the end joints. The array is then cleared, so that a second DeInit
        // finds nothing to destroy twice.
        Array.ForEach(_strings, links => links?.Destroy());
        Array.Clear(_strings);
    }

    /// <summary>Builds one chain a frame after the level's start, when its bolts stand where they are played.</summary>
    public IEnumerator<Wait> GenerateRope(int index)
    {
        yield return Wait.NextFrame;
        Node.IsActive = true;
        _hook.Get<HingeJoint>().ConnectedBody = chainedBolt.Body;
        var (end, group) = (connectingBolts[index], _sortingGroups[index]);
        var span = end.Node.Position - chainedBolt.Node.Position;
        // A cut takes one link at the far end and later one at the hook, so there must be at least
        // two. With a single link the second cut would index an empty list.
        var count = Math.Max((int)MathF.Ceiling(span.Length() * LinksPerUnit), 2);
        _strings[index] = new LinkString(_hook, end.Node, count, LinkTemplate, group.Node);
        // Turns the strap towards the far bolt: a span of (1, 1) gives 45 degrees, and (0, 2)
        // gives 90.
        _chainPieces[index].Rotation = float.RadiansToDegrees(MathF.Atan2(span.Y, span.X));
        // The chain counts as holding only from here on, because GetConnectingBoltsLeft goes by
        // this reference.
        SetBoltConnected(index);
        SetupSortingLayer(chainedBolt, end, group);
    }

    public void SetBoltConnected(int index) => connectingBolts[index].ChainConnecting = this;

    public void SetAllBotlsConnected()
    {
        foreach (var bolt in connectingBolts.Append(chainedBolt))
        {
            bolt.ChainConnecting = this;
        }
    }

    public void BreakBoltConnected(int index) => connectingBolts[index].ChainConnecting = null;

    public void CutChain(int index) => StartRoutine(CutChainRoutine(index));

    public IEnumerator<Wait> CutChainRoutine(int index)
    {
        var links = _strings[index];
        links?.CutAtEnd();
        // Cleared before the first wait, so that Holds already sees one chain fewer while the
        // links still swing.
        BreakBoltConnected(index);
        // Asked before the waits, not after them: when two chains are cut in quick succession,
        // only the cut that brought the count to zero may hide the hook and end the obstacle.
        var wasLast = GetConnectingBoltsLeft() == 0;
        yield return Yielders.Get(SwingTime);

        _chainPieces[index].IsActive = false;
        links?.CutAtHook();
        _hook.IsActive &= !wasLast;
        yield return Yielders.Get(FallTime);

        links?.Links.ForEach(link => link.IsActive = false);
        if (wasLast)
        {
            DeInit();
        }
    }

    public bool IsChainedBolt(BoltCtrl bolt) => bolt == chainedBolt;

    public bool IsConnectingBolt(BoltCtrl bolt) => connectingBolts.Contains(bolt);

    public int GetConnectingBoltsLeft() => connectingBolts.Count(bolt => bolt.ChainConnecting is not null);

    /// <summary>
    /// With two chains, taking one far bolt leaves a count of 1 and the chained bolt stays held;
    /// taking the other leaves 0 and frees it.
    /// </summary>
    public bool Holds(BoltCtrl bolt) => Node.IsActiveInScene && IsChainedBolt(bolt) && GetConnectingBoltsLeft() > 0;

    /// <summary>Asking about a bolt at the far end of a chain cuts that chain.</summary>
    public bool CanCollectBolt(BoltCtrl bolt)
    {
        if (Node.IsActiveInScene && IsConnectingBolt(bolt))
        {
            CutChain(connectingBolts.Index().First(end => end.Item == bolt).Index);
        }

        return !Holds(bolt);
    }

    public void SetPosition() => Node.LocalPosition = chainedBolt.Node.LocalPosition;

    public void SetupSortingLayer(BoltCtrl head, BoltCtrl end, SortingGroup chainSortingGroup)
    {
        (chainSortingGroup.SortingLayerId, chainSortingGroup.SortingOrder) =
            (RopeUtils.FrontLayer(head, end), head.BoltSprite.SortingOrder - 1);
        // Needs the group's layer and order set first, as the bolt masks are derived from them: a
        // head at order 10 puts the chain at 9, and the masks span 10 and 9.
        var maskMode = RopeUtils.TuckUnder(chainSortingGroup, head, end);

        // Every second link is seen on edge, and lies over the two that it joins.
        foreach (var (index, link) in chainSortingGroup.Node.FindAllBelow<SpriteRenderer>().Index())
        {
            (link.Sprite, link.SortingOrder, link.MaskMode) = (Sprite.Load($"puzzle/link-{index % 2}"), index % 2, maskMode);
        }
    }

    /// <summary>Cuts every chain, if they are what holds that bolt.</summary>
    internal void Release(BoltCtrl bolt)
    {
        // Ends once the last reference is cleared, so it relies on CutChain having run its routine
        // up to the first wait before it returns. Otherwise the index would run past the last
        // bolt.
        for (var index = 0; Holds(bolt); index++)
        {
            if (connectingBolts[index].ChainConnecting is not null)
            {
                CutChain(index);
            }
        }
    }

    protected override Node Build() => new Node("Chains")
        .Holding(new Node("Collar").With(Group).Holding(_hook), new Node("Straps").With(CoverGroup).Holding(_chainPieces))
        .Holding(_sortingGroups.Select(Node.Of));
}
