/// <summary>A rope for decoration, which strings itself between two bodies when it starts.</summary>
public sealed class Rope(Node? head, Node end) : Component
{
    /// <summary>
    /// Null until OnStart has built the links, which is why the readers below allow for null.
    /// </summary>
    private LinkString? _string;

    public Node hook { get; } = RopeUtils.Hook();

    public Template link { get; init; } = new("Link", RopeUtils.Link);

    public int links { get; init; } = 7;

    public LineRenderer? ropeRenderer { get; init; } = RopeUtils.RopeLine();

    public IReadOnlyList<Node> linksTransforms => _string?.Links ?? [];

    public void GenerateRope()
    {
        // Without a head the hook keeps its own position, and its joint is given no body.
        hook.Position = head?.Position ?? hook.Position;
        hook.Get<HingeJoint>().ConnectedBody = head?.Get<Body>();
        _string = new LinkString(hook, end, links, link, Node);
    }

    protected override Node Build() => (ropeRenderer is null ? new Node() : Node.Of(ropeRenderer)).Holding(hook);

    protected override void OnStart() => GenerateRope();

    protected override void OnLateUpdate()
    {
        if (ropeRenderer is not null)
        {
            // Redrawn each frame from where the links now are: 7 links and the two ends make a
            // line of 9 points.
            _string?.Trace(ropeRenderer, (hook, end));
        }
    }
}
