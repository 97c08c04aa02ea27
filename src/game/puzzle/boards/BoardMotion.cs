/// <summary>Gives a board its weight: one free swing and then rest on a last bolt, and a sure way out on none.</summary>
internal sealed class BoardMotion(int physicsLayer) : Component
{
    private const float FirstDamping = 0.9f;
    private const float DampingGrowth = 9;

    // As a share of the damping at which a pendulum stops overshooting; with more it would creep to rest.
    private const float MostDamping = 0.8f;

    // In radians a second. A large board, or one bolted near its middle, is helped up to this pace or it would drift.
    private const float SlowestSwing = 6;

    // A board that would swing more slowly than this by itself is all but balanced on its bolt, whose friction holds it.
    private const float BalancedSwing = 1.5f;
    private const float BalancedDamping = 50;

    // A board that still stirs this long after the last move is jammed against its neighbours, and is stopped, so that every
    // board is at rest soon after the tap that moved it.
    private const float JammedAfter = 2;

    // Boards that are jammed together doze off in turn and wake each other, so a shorter stop does not count as rest.
    private const float RestsAfter = 0.25f;

    private const float FallDamping = 0.2f;
    private const float TippingSpeed = 1.6f;

    // After this long without a bolt, a board that lies on a neighbour or is wedged between two slips past them. Any later, and
    // a neighbour that it held down would have come to rest, only to swing again once it was let go.
    private const float SlipsAfter = 0.3f;

    private BoardCtrl _board = null!;
    private Body _body = null!;
    private BoltCtrl? _pivot;
    private float _swungFor;
    private float _stillFor;
    private float _looseFor;
    private (int Move, float Seconds) _stirredSince;
    private bool _hasTipped;

    protected override void OnCreate() => _body = (_board = Node.FindAbove<BoardCtrl>()!).Body;

    protected override void OnEnable() =>
        (Node.Layer, _stillFor, _looseFor, _hasTipped, _pivot) = (physicsLayer, RestsAfter, 0, false, null);

    protected override void OnFixedUpdate()
    {
        _body.Torque = 0;
        if (Pivot() is not { } pivot)
        {
            Fall();
        }
        else if (_body.IsMoving)
        {
            _stillFor = 0;
            Swing(pivot.Node.Position);
            StopIfJammed();
        }
        else if ((_stillFor += Time.FixedDelta) >= RestsAfter)
        {
            // Two jammed boards may wake each other in turn, so one's own rest doesn't end the count.
            _stirredSince.Seconds = _stirredSince.Seconds > 0 && !Physics.IsAtRest ? _stirredSince.Seconds : 0;
            _swungFor = 0;
            Damp(FirstDamping);
        }
    }

    // A board is enabled as its level begins, and while it is played its bolts only ever leave it. So the first bolt still on
    // it stays the one that it hangs on until that one goes too: most boards rest, and a step looks at that bolt alone.
    private BoltCtrl? Pivot() =>
        _pivot is { Collected: false } ? _pivot : _pivot = _board.ListBolt.Find(static bolt => !bolt.Collected);

    private void Swing(Vector2 pivot)
    {
        var body = _body;
        var arm = body.CenterOfMass - pivot;
        var inertia = arm.LengthSquared() + (body.RadiusOfGyration * body.RadiusOfGyration);
        var ownFrequency = MathF.Sqrt(Physics.Gravity.Length() * arm.Length() / inertia);
        if (ownFrequency < BalancedSwing)
        {
            Damp(BalancedDamping);
            return;
        }

        // A board that stands exactly upright on its bolt would stay there.
        if (!_hasTipped && arm.Y > Math.Abs(arm.X))
        {
            body.Spin(arm.X < -0.01f ? TippingSpeed : -TippingSpeed);
        }

        var frequency = Math.Max(ownFrequency, SlowestSwing);
        body.Torque = arm.X * Physics.Gravity.Y * (MathF.Pow(frequency / ownFrequency, 2) - 1);
        _hasTipped = true;
        _swungFor += Time.FixedDelta;
        Damp(Math.Min(FirstDamping + (DampingGrowth * _swungFor * _swungFor), 2 * frequency * MostDamping));
    }

    private void StopIfJammed()
    {
        var move = GameCore.Instance.Moves;
        _stirredSince = (move, move == _stirredSince.Move ? _stirredSince.Seconds + Time.FixedDelta : 0);
        if (_stirredSince.Seconds >= JammedAfter)
        {
            _body.Sleep();
        }
    }

    private void Fall()
    {
        Damp(FallDamping);
        _looseFor += Time.FixedDelta;
        if (_looseFor >= SlipsAfter)
        {
            Node.Layer = PuzzleLayers.Falling;
        }

        // A tall window shows more below the boards, so the camera decides when a board has left for good.
        if (Camera.Main is { } camera && _board.Pictures.WorldTop < camera.View.Min.Y)
        {
            Node.IsActive = false;
        }
    }

    private void Damp(float damping) => _body.LinearDamping = _body.AngularDamping = damping;
}
