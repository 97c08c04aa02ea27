using Aether = nkast.Aether.Physics2D.Dynamics;

namespace KnurlPilot.Platform;

partial class Body
{
    // The solver never lets a wedged body sleep, so one that stays this near one pose for this many steps is put to sleep.
    private const float StallDistance = 0.07f;
    private const float StallAngle = 0.03f;
    private const int StallSteps = 45;

    // In radians a second. A body that has come to rest on its pin is held there against a neighbour's knock that leaves it
    // slower than this, which would only make it twitch; a harder blow breaks it loose.
    private const float Breakaway = 0.2f;

    // A body that has only just stopped is still settling against its neighbours, and is not held yet.
    private const int RestSteps = 15;

    private (Vector2 Center, float Angle, int Steps) _stall;
    private PinGrip _grip;

    // The steps it has slept since what holds it last changed. A knock that wakes it does not end its rest, so the pin grips
    // it again as soon as it has all but stopped against a neighbour.
    private int _restSteps;

    /// <summary>Stops the body where it is, until something knocks it loose or what holds it changes.</summary>
    public void Sleep() => _solid?.Awake = false;

    private bool HasRested => _restSteps >= RestSteps;

    internal void WatchPin() => _grip = Pins == 1 && _solid is { Awake: true, FixtureList.Count: > 0 } solid
        ? _grip.After(solid.Rotation - _before.Angle, solid.AngularVelocity)
        : default;

    internal void AfterStep()
    {
        if (_solid is not { BodyType: Aether.BodyType.Dynamic } solid)
        {
            return;
        }

        if (_grip.Steps > 0)
        {
            Grip(solid);
        }

        // A body that has no speed and still shifts is only being pushed to and fro out of an overlap.
        var hasSpeed = solid.LinearVelocity.Length() > StallDistance || Math.Abs(solid.AngularVelocity) > StallAngle;
        var hasShifted = Vector2.Distance(CenterOfMass, _stall.Center) > StallDistance
            || Math.Abs(solid.Rotation - _stall.Angle) > StallAngle;
        if (!solid.Awake || (hasSpeed && hasShifted))
        {
            _stall = (CenterOfMass, solid.Rotation, 0);
        }
        else if (++_stall.Steps >= StallSteps)
        {
            solid.Awake = false;
        }

        _restSteps = !solid.Awake && Pins == 1 ? Math.Min(_restSteps + 1, RestSteps) : HasRested ? _restSteps : 0;
    }

    internal void Wake()
    {
        _solid?.Awake = true;
        (_stall.Steps, _grip, _restSteps) = (0, default, 0);
    }

    // Bodies that lean on each other are gripped together, or taking back one's step would push it into the other.
    private void Grip(Aether.Body solid)
    {
        var (isSlow, isWedged, isTouched) = (_grip.IsSlow, _grip.IsWedged, false);
        for (var edge = solid.ContactList; edge is not null; edge = edge.Next)
        {
            if (edge.Contact.IsTouching && edge.Other is { BodyType: Aether.BodyType.Dynamic, Tag: Body other })
            {
                (isSlow, isWedged, isTouched) = (isSlow && other._grip.IsSlow, isWedged || other._grip.IsWedged, true);
            }
        }

        if (HasRested && isTouched && Math.Abs(solid.AngularVelocity) < Breakaway)
        {
            TakeBackStep(solid);
            (solid.LinearVelocity, solid.AngularVelocity, solid.Awake) = (default, 0, false);
            return;
        }

        if (isSlow || _grip.IsWedged)
        {
            TakeBackStep(solid);
        }

        solid.Awake = !isWedged && !(isSlow && _grip.HasSettled);
    }

    private void TakeBackStep(Aether.Body solid)
    {
        var position = _before.Position.ToAether();
        solid.SetTransformIgnoreContacts(ref position, _before.Angle);
    }

    // What sleeps against this body, or hangs on it, would not notice the change.
    private void WakeNeighbours()
    {
        Wake();
        for (var edge = Solid.ContactList; edge is not null; edge = edge.Next)
        {
            ((Body)edge.Other.Tag).Wake();
        }

        for (var edge = Solid.JointList; edge is not null; edge = edge.Next)
        {
            ((Body)edge.Other.Tag).Wake();
        }
    }
}
