/// <summary>The jointed links of one rope or chain, from a hook to the body at its other end.</summary>
internal sealed class LinkString
{
    // How far the middle hangs below the straight line, as a share of the span. A taut string would never come to rest.
    private const float Sag = 0.11f;

    private readonly HingeJoint _endJoint;

    /// <summary>
    /// Lays the links out as they will hang, so that they start at rest and no joint has to pull them together.
    /// </summary>
    public LinkString(Node hook, Node end, int count, Template link, Node parent)
    {
        var (from, to) = (hook.Position, end.Position);
        Vector2 PointAt(float t) =>
            Vector2.Lerp(from, to, t) - new Vector2(0, 4 * Sag * Vector2.Distance(from, to) * t * (1 - t));

        var previous = hook;
        for (var i = 0f; i < count; i++)
        {
            var (top, bottom) = (PointAt(i / count), PointAt((i + 1) / count));
            var node = link.Instantiate(parent)
                .Scaled(Vector2.Distance(top, bottom) / (2 * RopeUtils.LinkReach) / parent.WorldScale.X);
            node.Position = (top + bottom) / 2;
            node.Rotation = float.RadiansToDegrees(MathF.Atan2(bottom.X - top.X, top.Y - bottom.Y));
            node.Get<HingeJoint>().ConnectedBody = previous.Get<Body>();
            Links.Add(previous = node);
        }

        _endJoint = RopeUtils.ConnectRopeEnd(end, previous.Get<Body>(), RopeUtils.LinkReach);
    }

    public List<Node> Links { get; } = [];

    public void CutAtHook() => Cut(0);

    public void CutAtEnd() => Cut(Links.Count - 1);

    /// <summary>
    /// Destroys the links, and the joint that they left on the end, which a pooled level would otherwise pile up.
    /// </summary>
    public void Destroy()
    {
        while (Links.Count > 0)
        {
            CutAtEnd();
        }

        _endJoint.Remove();
    }

    /// <summary>Runs the line through the links, and on to the two ends while there are any.</summary>
    public void Trace(LineRenderer line, (Node Head, Node End)? ends)
    {
        line.Points.Clear();
        foreach (var link in Links)
        {
            line.Points.Add(link.Position);
        }

        if (ends is var (head, end))
        {
            line.Points.Insert(0, head.Position);
            line.Points.Add(end.Position);
        }
    }

    private void Cut(int index)
    {
        Links[index].DestroyNow();
        Links.RemoveAt(index);
    }
}
