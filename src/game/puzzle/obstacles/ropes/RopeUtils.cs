/// <summary>What ropes and chains share: how their links are jointed, and how they are drawn between two bolts.</summary>
public static class RopeUtils
{
    /// <summary>How far each end of a link is from its middle, in the link's own units.</summary>
    public const float LinkReach = 0.6f;

    private const float Damping = 2.5f;

    /// <summary>Hangs the node's body on the far end of a link.</summary>
    public static HingeJoint ConnectRopeEnd(Node transform, Body endRB, float distanceFromChainEnd) =>
        transform.Attach(new HingeJoint { ConnectedBody = endRB, ConnectedAnchor = new Vector2(0, -distanceFromChainEnd) });

    /// <summary>A small body on a hinge at its middle, for the first link to hang on.</summary>
    internal static Node Hook() => new Node("Hook").With(LightBody()).With(new HingeJoint());

    /// <summary>A small body on a hinge at its top.</summary>
    internal static Node Link() => new Node("Link").With(LightBody()).With(new HingeJoint { Anchor = new Vector2(0, LinkReach) });

    /// <summary>The sorting layer of whichever bolt is drawn in front.</summary>
    internal static int FrontLayer(BoltCtrl head, BoltCtrl end) =>
        Math.Max(head.BoltSprite.SortingLayerId, end.BoltSprite.SortingLayerId);

    /// <summary>Lets both heads hide what is drawn at that place, and gives the mask mode that it needs for that.</summary>
    internal static MaskMode TuckUnder(Sorted line, BoltCtrl head, BoltCtrl end)
    {
        // On a single layer the heads are drawn over the line anyway, and masks are dear.
        var crossesLayers = head.BoltSprite.SortingLayerId != end.BoltSprite.SortingLayerId;
        foreach (var mask in new[] { head.BoltMask, end.BoltMask })
        {
            (mask.Front, mask.Back) = ((line.SortingLayerId, line.SortingOrder + 1), (line.SortingLayerId, line.SortingOrder));
            mask.Enabled |= crossesLayers;
        }

        return crossesLayers ? MaskMode.VisibleOutside : MaskMode.Ignore;
    }

    internal static LineRenderer RopeLine() => new()
    {
        Strokes = [(Color.Hex(0x6B3A14), 0.27f), (Color.Hex(0xD9A05B), 0.18f), (Color.Hex(0xF7D9A0), 0.06f)],
    };

    private static Body LightBody() => new() { LinearDamping = Damping, AngularDamping = Damping };
}
