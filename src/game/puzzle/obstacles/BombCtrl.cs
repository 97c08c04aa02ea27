/// <summary>Counts down the moves in which it can be seen, and loses the level unless its bolt is taken in time.</summary>
public sealed class BombCtrl : BoltObstacle
{
    private const float WarningAlpha = 0.8f;

    // Shares its place in the drawing order with the bolt's head, and must lie behind it.
    private const float BodyDepth = 0.1f;

    private static readonly Vector2 FuseTip = new(-0.86f, 0.84f);
    private static readonly Vector2 BadgeAt = new(0.58f, 0.54f);

    /// <summary>
    /// Passed to the bomb's own pulse and to its bolt's, so that both swell by the same amount.
    /// </summary>
    private readonly float _animScale = 1.25f;
    private readonly float _timeInterval = 0.1f;
    private readonly Node _display = new("Display");
    private readonly Node _bombFuse = new("Fuse");
    private readonly SpriteRenderer _spriteBody = Picture("bomb", order: 1);
    private readonly SpriteRenderer _spriteWarning =
        new(Art.Glow) { Size = new Vector2(3.4f), Color = Color.Hex(0xFF1E1E).WithAlpha(0) };
    private readonly Label _textMoves = new(Lettering.Plain(46)) { SortingOrder = 2 };
    /// <summary>
    /// Init copies this into _movesLeft, so SetBoltConnectingAndMoves has to come before Init for
    /// its count to apply.
    /// </summary>
    private int _maxMoves = 3;
    private int _movesLeft = 3;
    private float _timer;

    public SpriteRenderer SpriteHead { get; } = new() { SortingOrder = 1 };

    public int MovesLeft => _movesLeft;

    internal SortingGroup Group { get; } = new();

    internal SortingGroup BodyGroup { get; } = new();

    /// <summary>
    /// Starts with body and fuse hidden; OnUpdate shows them after the first interval if no board
    /// covers the bomb.
    /// </summary>
    public override void Init()
    {
        Node.IsActive = true;
        (_movesLeft, _timer) = (_maxMoves, 0);
        InitMovesText();
        PreWarning(false);
    }

    public override void DeInit()
    {
        OffWarning();
        base.DeInit();
    }

    /// <summary>The step of one move; says whether the bomb counted.</summary>
    public bool CheckBomb()
    {
        // A bomb whose bolt has been taken is retired before the count, so that it can't go off
        // afterwards.
        if (BoltConnecting.Collected && Node.IsActive)
        {
            DeInit();
        }

        // Moves made while a board hides the bomb cost nothing, and a count already at 0 can't
        // lose the level a second time.
        if (!Node.IsActiveInScene || _movesLeft <= 0 || IsHidden())
        {
            return false;
        }

        // Counts down before writing, so the label shows what is left after this move. From 3, the
        // moves give 2, then 1 with the warning, then 0 and the loss. A bomb that starts at 1 goes
        // straight to 0 without a warning.
        _textMoves.Text = (--_movesLeft).ToString();
        if (_movesLeft == 0)
        {
            OffWarning();
            GameStateController.Instance.ShowGameOverUI(LoseCondition.EXPLODED_BOMB);
        }
        else if (_movesLeft == 1)
        {
            OnWarning();
        }

        return true;
    }

    public void OnWarning()
    {
        PreWarning(true);
        _spriteWarning.FadeTo(WarningAlpha, BombPulse.Beat).PingPong();
        BombPulse.Start(_display, _animScale);
        BoltConnecting.OnBombWarning(_animScale);
    }

    public void OffWarning()
    {
        PreWarning(false);
        // The glow's back-and-forth fade has no end of its own, so it must be stopped before the
        // fade to 0, or the two would both drive the alpha.
        _spriteWarning.KillTweens();
        _spriteWarning.FadeTo(0, BombPulse.Beat);
        BombPulse.Stop(_display);
        BoltConnecting.OffBombWarning();
    }

    /// <summary>Shows or hides the body and its burning fuse.</summary>
    public void PreWarning(bool isWarning) => _bombFuse.IsActive = _spriteBody.Node.IsActive = isWarning;

    public void InitMovesText() => _textMoves.Text = _maxMoves.ToString();

    public void SetBoltConnectingAndMoves(BoltCtrl bolt, int moves) => (BoltConnecting, _maxMoves) = (bolt, moves);

    /// <summary>
    /// Body and face have sorting groups of their own, so that other parts of the scene can be
    /// ordered between them. The label is laid out in pixels and scaled down to world units.
    /// </summary>
    protected override Node Build() => _display.Holding(
        new Node("Body") { LocalZ = BodyDepth }.With(BodyGroup).Holding(Node.Of(_spriteWarning), Node.Of(_spriteBody)),
        new Node("Face").With(Group).Holding(
            _bombFuse.At(FuseTip).With(new ParticleEmitter(PuzzleEffects.FuseSparks)),
            Node.Of(SpriteHead).At(BadgeAt),
            Node.Of(_textMoves).Sized(52, 60).Scaled(1 / Kit.PixelsPerWorldUnit).At(BadgeAt)));

    protected override void OnUpdate()
    {
        _timer += Time.Delta;
        // Repeats the cover test every 0.1 seconds instead of each frame. At 0 moves it stops, so
        // the body that OffWarning hid stays hidden.
        if (_movesLeft > 0 && _timer >= _timeInterval)
        {
            _timer = 0;
            PreWarning(!IsHidden());
        }
    }
}
