partial class BoltCtrl
{
    private const float PullFailHeight = 0.1f;
    private const float PullFailTime = 0.2f;
    private const float FullTurn = 360;

    private readonly float _timeAnimRemoveToHole = 0.2f;
    private readonly float _heightBoltAnimRemoveToHole = 1;
    private readonly float _timeDelayAnimMove = 0.2f;
    private readonly float _timeAnimMove = 0.2f;
    private readonly float _timeDelayAnimAddToHole = 0.2f;
    private readonly float _timeAnimAddToHole = 0.2f;
    private readonly Queue<Action> _actionLists = [];
    private HoleSlotAreaCtrl? _holeUsing;
    private Tween? _tweenMove;
    private Tween? _tweenTailScale;
    private Tween? _tweenBoltMoveY;
    private Tween? _tweenBoltRotate;
    private Tween? _tweenDelayAddInHole;
    private Tween? _tweenPullFail;
    private bool _finished;
    private bool _canCutRope;

    /// <summary>The bolt has been given a hole, of a box or of the slot row.</summary>
    public bool Collected => _holeUsing is not null;

    public bool OnAnimMove { get; private set; }

    // A parked bolt stays under its level, whose root is scaled; in a box it hangs under the box.
    private float SeatedScale => _finished ? 1 : 1 / State.GetScale();

    /// <summary>Gives the bolt a hole and sends it there; a bolt that is moving does so when it has come to rest.</summary>
    public void OnCollect()
    {
        if (_finished)
        {
            return;
        }

        if (OnAnimMove)
        {
            _actionLists.Enqueue(OnCollect);
            return;
        }

        MarkLevelPlayed();
        if (State.GetHoleEmpty(TypeBolt, ColorBolt, out var box) is not { } hole || (Collected && box is null))
        {
            return;
        }

        OnAnimMove = true;
        _holeUsing?.Deactive();
        _holeUsing = hole;
        hole.Active(this);
        OffObjectCollect();
        var fillsBox = box is not null && EnterBox(box);
        SetOrderLayoutSpriteOnCollect();
        SetNameLayoutSpriteOnCollect();
        OffWarning();
        OffBombWarning();
        BoardCtrl.OnPhysicsBoard(true);
        State.RecordWinOnceDecided();
        State.CheckGameOver();
        RemoveToHole(() => MoveTo(hole.Node, () => ActionCompleteAddToHole(box, fillsBox)), _timeAnimRemoveToHole);
    }

    // Once the win is recorded, the parked bolts that still move in belong to a level that has been passed: marking it played
    // again would charge the next level a heart at a kill.
    private static void MarkLevelPlayed()
    {
        if (!GameCore.Instance.LevelHasBeenPlay && !State.IsWon)
        {
            GameCore.Instance.LevelHasBeenPlay = true;
        }

        if (TimeModeManager.Instance.GameState is TimeModeState.Create or TimeModeState.Pause)
        {
            TimeModeManager.Instance.SetGameState(TimeModeState.Play);
        }
    }

    private bool EnterBox(BoxBoltCtrl box)
    {
        var depth = Node.LocalZ;
        Node.SetParent(box.BoxTrans, keepWorldPose: true);
        Node.LocalZ = depth;
        _finished = true;
        return box.OnAnimMove = box.FullSlotBolt();
    }

    private void RemoveToHole(Action actionComplete, float duration)
    {
        _tweenDelayAddInHole?.Kill();
        ActiveTail(true);
        TailSprite.Node.LocalScale = Vector2.UnitX;
        Screw(_heightBoltAnimRemoveToHole, tail: 1, FullTurn, duration, actionComplete);
        TypeSound.BoltOut.Play();
        SpawnEffect.Instance.Spawn(TypeEffect.BoltUp, Node.Position);
    }

    // The hole is followed in flight, since a booster may slide the boxes or the slots meanwhile.
    private void MoveTo(Node transformMoveTo, Action actionComplete) =>
        Tween.From(Node, _timeAnimMove, () => (Node.Position, Node.LocalScale), (from, t) =>
            {
                Node.Position = Vector2.Lerp(from.Position, transformMoveTo.Position, t);
                Node.LocalScale = Vector2.Lerp(from.LocalScale, new Vector2(SeatedScale), t);
            })
            .Delayed(_timeDelayAnimMove)
            .Eased(Ease.OutCubic)
            .OnComplete(() =>
            {
                if (_canCutRope)
                {
                    _canCutRope = false;
                    RopeConnecting?.CutRope();
                }

                AddToHole(actionComplete, _timeAnimAddToHole);
            })
            .Replacing(ref _tweenMove);

    private void AddToHole(Action actionComplete, float duration) =>
        Tween.After(this, _timeDelayAnimAddToHole, () =>
        {
            TypeSound.BoltIn.Play();
            Screw(height: 0, tail: 0, -FullTurn, duration, () =>
            {
                ActiveTail(false);
                SetOrderLayoutSpriteNormal();
                SetNameLayoutSpriteNormal();
                Node.Position = _holeUsing!.Node.Position;
                actionComplete();
            });
        }).InRealTime().Replacing(ref _tweenDelayAddInHole);

    private void Screw(float height, float tail, float turn, float duration, Action onTurned)
    {
        _sprite.SlideYTo(height, duration).Eased(Ease.OutCubic).Replacing(ref _tweenBoltMoveY);
        TailSprite.Node.ScaleYTo(tail, duration).Eased(Ease.OutCubic).Replacing(ref _tweenTailScale);
        BoltSprite.Node.Rotation = 0;
        BoltSprite.Node.RotateBy(turn, duration).OnComplete(onTurned).Replacing(ref _tweenBoltRotate);
    }

    private void ActionCompleteAddToHole(BoxBoltCtrl? box, bool fillsBox)
    {
        OnAnimMove = false;
        if (fillsBox)
        {
            box!.OnBoltFinishMove(State.CheckHoleEmptyInSlotArea);
        }
        else if (!CanCollectToBox())
        {
            State.CheckHoleEmptyInSlotArea();
        }

        ResetTransform();
        ResetScale(SeatedScale);
        box?.OnAddBolt((BoxHoleSlotAreaCtrl)_holeUsing!);
        AutoQueueAction();

        // Bolts in flight can use up a refill without taking a hole, which would leave a fitting bolt parked for good.
        State.CheckCollectBoltInSlotArea();
    }

    private void PullFail()
    {
        // A punch that starts in the middle of another would end off the bolt's hole.
        _tweenPullFail?.Complete();
        if (Collected)
        {
            return;
        }

        OnAnimMove = true;
        _tweenPullFail = _sprite.PunchPosition(new Vector2(0, PullFailHeight), PullFailTime).OnComplete(() =>
        {
            OnAnimMove = false;
            AutoQueueAction();
        });
    }

    // What a lost level had queued is dropped: keeping on playing refills the box anyway.
    private void AutoQueueAction()
    {
        while (!OnAnimMove && _actionLists.TryDequeue(out var action))
        {
            if (!State.IsGameOver)
            {
                action();
            }
        }
    }

    private void StopMoving()
    {
        Tween?[] tweens = [_tweenMove, _tweenTailScale, _tweenBoltMoveY, _tweenBoltRotate, _tweenDelayAddInHole, _tweenPullFail];
        Array.ForEach(tweens, tween => tween?.Kill());
        if (OnAnimMove && Collected)
        {
            SetOrderLayoutSpriteNormal();
            SetNameLayoutSpriteNormal();
        }

        OnAnimMove = false;
    }
}
