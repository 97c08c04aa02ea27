/// <summary>Ties two bolts together, so that a tap on either takes both.</summary>
public sealed class RopeCtrl(BoltCtrl head, BoltCtrl end) : Obstacle
{
    private const float FallTime = 1;

    private static readonly Template LinkTemplate = new("Link", RopeUtils.Link);

    private readonly int _links = 12;
    private readonly Node _hook = RopeUtils.Hook();
    private LinkString? _string;
    private bool _isCut;

    internal LineRenderer RopeRenderer { get; } = RopeUtils.RopeLine();

    public override void Init()
    {
        Node.IsActive = false;

        // The rope's own node is hidden until it is built, so it cannot run the routine.
        GameStateController.Instance.StartRoutine(GenerateRope());
    }

    public override void DeInit()
    {
        base.DeInit();
        _string?.Destroy();
        _string = null;
    }

    public void SetupSortingLayer()
    {
        RopeRenderer.SortingLayerId = RopeUtils.FrontLayer(head, end);
        RopeRenderer.MaskMode = RopeUtils.TuckUnder(RopeRenderer, head, end);
    }

    /// <summary>Builds the rope a frame after the level's start, when its bolts stand where they are played.</summary>
    public IEnumerator<Wait> GenerateRope()
    {
        SetupSortingLayer();
        yield return Wait.NextFrame;
        _hook.Rotated(0).Position = head.Node.Position;
        Node.IsActive = true;
        _hook.Get<HingeJoint>().ConnectedBody = head.Body;
        _string = new LinkString(_hook, end.Node, _links, LinkTemplate, Node);
        SetBoltConnected();
    }

    public void SetBoltConnected()
    {
        _isCut = false;
        (head.BoltConnecting, end.BoltConnecting) = (end, head);
        head.RopeConnecting = end.RopeConnecting = this;
    }

    public void BreakBoltConnected()
    {
        _isCut = true;
        head.BoltConnecting = end.BoltConnecting = null;
        head.RopeConnecting = end.RopeConnecting = null;
    }

    public void CutRope()
    {
        if (!_isCut)
        {
            StartRoutine(CutRopeRoutine());
        }
    }

    public IEnumerator<Wait> CutRopeRoutine()
    {
        _string?.CutAtHook();
        _string?.CutAtEnd();
        BreakBoltConnected();
        yield return Yielders.Get(FallTime);
        Node.IsActive = false;
    }

    protected override Node Build() => new Node("Line").With(RopeRenderer).Holding(_hook);

    protected override void OnLateUpdate() => _string?.Trace(RopeRenderer, _isCut ? null : (head.Node, end.Node));
}
