/// <summary>Lets the body on its node hang from the last link of a rope or chain.</summary>
public sealed class Weight : Component
{
    public float distanceFromChainEnd = RopeUtils.LinkReach;

    public void ConnectRopeEnd(Body endRB) => RopeUtils.ConnectRopeEnd(Node, endRB, distanceFromChainEnd);
}
