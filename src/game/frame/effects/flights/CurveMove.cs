/// <summary>Flies an object along a curve from a start, bent towards a control point, to a target.</summary>
public sealed class CurveMove : Component
{
    /// <summary>How long an object that hides after its flight stays at its target before it does.</summary>
    public const float LingerSeconds = 0.2f;
    private const int CurvePoints = 3;

    /// <summary>The travel time in seconds.</summary>
    public float speedMove = 1;

    private float countTime;
    private Action? callBackCompletedMove;
    private Vector2[] positionTemp = [];
    private bool isInit;
    private bool isHideAfterMove = true;

    /// <summary>The object that flies; the component's own node unless another is given.</summary>
    public Node goMove { get => field ?? Node; init; }

    /// <summary>Shown at the target once the flight is over.</summary>
    public Node? goEnd { get; init; }

    /// <summary>Where the start, the control point and the target lie until they are set.</summary>
    public Node?[] targetsMove { get; init; } = new Node?[CurvePoints];

    /// <summary>A flight is under way.</summary>
    public new bool IsRunning { get; private set; }

    public void SetTarget(Vector2 positionStart, Vector2 positionCenter, Vector2 positionTarget, float speed)
    {
        Init();
        positionTemp = [positionStart, positionCenter, positionTarget];
        speedMove = speed;
        goEnd?.Position = positionTarget;
    }

    /// <summary>Keeps the control point, which alone decides the side that the curve bends to.</summary>
    public void SetTarget(Vector2 positionStart, Vector2 positionTarget, bool isMoveCurveLeftSide, float speed)
    {
        Init();
        SetTarget(positionStart, positionTemp[1], positionTarget, speed);
    }

    public void SetTarget(Vector2 positionTarget)
    {
        Init();
        positionTemp[2] = positionTarget;
    }

    public void SetStartPosition(Vector2 positionStart)
    {
        Init();
        positionTemp[0] = positionStart;
    }

    public void SetSpeed(float speed)
    {
        Init();
        speedMove = speed;
    }

    public void Move(bool hideAfterMove, Action? callBack)
    {
        Init();

        // The last flight may still be about to hide the object.
        StopRoutines();
        goMove.Position = positionTemp[0];
        goMove.IsActive = true;
        goEnd?.IsActive = false;
        (IsRunning, countTime, isHideAfterMove, callBackCompletedMove) = (true, 0, hideAfterMove, callBack);
    }

    protected override void OnStart() => Init();

    protected override void OnFixedUpdate()
    {
        if (!IsRunning)
        {
            return;
        }

        var t = countTime += Time.FixedDelta / speedMove;
        if (t > 1)
        {
            Complete();
        }
        else
        {
            goMove.Position = Vector2.Lerp(
                Vector2.Lerp(positionTemp[0], positionTemp[1], t), Vector2.Lerp(positionTemp[1], positionTemp[2], t), t);
        }
    }

    private void Init()
    {
        if (!isInit)
        {
            isInit = true;
            positionTemp = Array.ConvertAll(targetsMove, target => target?.Position ?? Vector2.Zero);
        }
    }

    private void Complete()
    {
        goMove.Position = positionTemp[2];
        if (isHideAfterMove)
        {
            StartRoutine(Yielders.After(LingerSeconds, () => goMove.IsActive = false));
        }

        goEnd?.IsActive = true;
        IsRunning = false;

        // A pooled flight must not hold on to the screen it last flew over, which its callback reaches.
        var completed = callBackCompletedMove;
        callBackCompletedMove = null;
        completed?.Invoke();
    }
}
