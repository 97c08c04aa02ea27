using nkast.Aether.Physics2D.Dynamics.Joints;

namespace KnurlPilot.Platform;

/// <summary>A pin through the body on its node and another body, about which both may turn.</summary>
public sealed class HingeJoint : Component
{
    private RevoluteJoint? _joint;

    public Body? ConnectedBody
    {
        get;
        set
        {
            Leave();
            field = value;
        }
    }

    /// <summary>Where the pin is, in the coordinates of this joint's node.</summary>
    public Vector2 Anchor { get; init; }

    /// <summary>
    /// Where the pin is on the connected body; without one, wherever the anchor lies when the joint takes hold.
    /// </summary>
    public Vector2? ConnectedAnchor { get; init; }

    internal override bool NeedsSteps => false;

    private (Body Own, Body Other)? Ends =>
        Node.Find<Body>() is { IsRunning: true } own && ConnectedBody is { IsRunning: true } other ? (own, other) : null;

    internal void CountPin()
    {
        if (Ends is var (own, other))
        {
            own.Pins += other.Type == BodyType.Static ? 1 : 0;
            other.Pins += own.Type == BodyType.Static ? 1 : 0;
        }
    }

    internal void Sync()
    {
        if (_joint is not null || Ends is not var (own, other) || !(own.CanMove || other.CanMove))
        {
            return;
        }

        var anchor = (Anchor * Node.WorldScale).ToAether();
        var connectedAnchor = (ConnectedAnchor * other.Node.WorldScale)?.ToAether()
            ?? other.Solid.GetLocalPoint(own.Solid.GetWorldPoint(anchor));
        _joint = new RevoluteJoint(own.Solid, other.Solid, anchor, connectedAnchor) { Tag = this };
        own.Solid.World.Add(_joint);
    }

    internal void Leave()
    {
        if (_joint is { BodyA: var own, BodyB: var other })
        {
            own.World.Remove(_joint);
            ((Body)own.Tag).Wake();
            ((Body)other.Tag).Wake();
            _joint = null;
        }

        if (IsRunning)
        {
            Simulation.Current.IsStale = true;
        }
    }

    protected override void OnEnable()
    {
        Simulation.Current.Joints.Add(this);
        Simulation.Current.IsStale = true;
    }

    protected override void OnDisable()
    {
        Leave();
        Simulation.Current.Joints.Remove(this);
        Simulation.Current.IsStale = true;
    }
}
