/// <summary>An iris over a bolt, which opens or closes with each move in which it can be seen.</summary>
public sealed class ShutterCtrl : BoltObstacle
{
    private const int Frames = 5;
    private const float FlipTime = 0.18f;

    private readonly Sprite[] _shutterSprites =
        [.. Enumerable.Range(0, Frames).Select(frame => Sprite.Load($"puzzle/shutter-{frame}"))];
    private readonly Animator _animator = new();
    private ShutterState _shutterState;
    private ShutterState _currentShutterState;

    /// <summary>Whether the bolt under a shutter may be taken.</summary>
    public enum ShutterState
    {
        Open,
        Close,
    }

    internal SpriteRenderer ShutterRenderer { get; } = new();

    public override void Init()
    {
        SetColliderThisBoard();
        BoltConnecting.ShutterConnecting = this;
        Node.IsActive = true;
        _currentShutterState = _shutterState;
        SetStateSprite();
    }

    /// <summary>The step of one move; says whether the shutter flipped.</summary>
    public bool ToggleState()
    {
        if (!Node.IsActive || IsHidden())
        {
            return false;
        }

        Flip(_currentShutterState == ShutterState.Close ? ShutterState.Open : ShutterState.Close);
        Node.IsActive = !BoltConnecting.Collected;
        return true;
    }

    public void OpenShutter() => Flip(ShutterState.Open);

    public void CloseShutter() => Flip(ShutterState.Close);

    public bool CanCollectBolt(BoltCtrl bolt) => _currentShutterState == ShutterState.Open;

    /// <summary>Shows the state that the shutter starts a level in.</summary>
    public void SetStateSprite() => ShowFrame(FrameOf(_shutterState));

    public void SetBoltConnectingAndState(BoltCtrl bolt, ShutterState state) => (BoltConnecting, _shutterState) = (bolt, state);

    protected override Node Build() => Node.Of(ShutterRenderer).With(_animator
        .State(nameof(ShutterState.Open), () => Tween.Count(Frames - 1, 0, FlipTime, ShowFrame))
        .State(nameof(ShutterState.Close), () => Tween.Count(0, Frames - 1, FlipTime, ShowFrame)));

    private static int FrameOf(ShutterState state) => state == ShutterState.Open ? 0 : Frames - 1;

    private void ShowFrame(int frame) => ShutterRenderer.Sprite = _shutterSprites[frame];

    private void Flip(ShutterState state)
    {
        _currentShutterState = state;
        _animator.SetTrigger(state.ToString());
    }
}
