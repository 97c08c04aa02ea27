/// <summary>Runs a level: starts it, finds holes for its bolts, and passes on each move and each booster.</summary>
public sealed partial class GameStateController(SlotAreaCtrl slotAreaCtrl, BoxBoltAreaCtrl boxBoltAreaCtrl) : MyMonoBehaviour
{
    private const float Gravity = 45;

    private static readonly RunLocal<GameStateController?> Latest = new(() => null);
    private static readonly Vector2 LevelPosition = new(0, -3.3f);

    private LevelCtrl? _levelCtrlCurrent;

    /// <summary>The last one created. It still tells how its level ended after its scene has been unloaded.</summary>
    public static GameStateController Instance =>
        Latest.Value ?? throw new InvalidOperationException("No level has been loaded.");

    /// <summary>Null while the scene "Gameplay" is not loaded.</summary>
    public static GameStateController? InstanceOrNone => Latest.Value is { IsAlive: true } instance ? instance : null;

    public LevelCtrl Level => _levelCtrlCurrent ?? throw new InvalidOperationException("No level has been started.");

    public bool HasLevel => _levelCtrlCurrent is not null;

    public SlotAreaCtrl SlotRow => slotAreaCtrl;

    public BoxBoltAreaCtrl BoxRow => boxBoltAreaCtrl;

    public bool IsGameOver { get; set; }

    /// <summary>
    /// A tap has left every hole with a bolt given to it or parked for it, and the win has been recorded there and then: nothing
    /// can lose the level any more, and its screen is on its way. It holds until the next attempt, after the boxes have gone.
    /// </summary>
    public bool IsWon { get; private set; }

    public bool HammerActive { get; private set; }

    /// <summary>Real seconds that this attempt has been played.</summary>
    public float TimeSpent { get; private set; }

    public bool OnAnimMove => BoxRow.OnAnimMove;

    public int CollectedBoxesCount => BoxRow.CollectedBoxesCount;

    public void InitNewGame()
    {
        StopRoutines();
        var previous = ReturnLevel();
        var core = GameCore.Instance;
        core.LevelHasBeenPlay = false;
        core.RetryTimes = core.UserProfile.RetryTimes + 1;
        core.Moves = 0;
        core.GenerateNewUniqueID();
        (IsGameOver, IsWon, TimeSpent, _timer) = (false, false, 0, 0);

        // Only a retry needs the last instance again; keeping the others would make memory grow with every level.
        var template = ChooseLevel(core.RetryTimes).Template;
        if (previous is not null && previous != template)
        {
            NodePool.Shared.Discard(previous);
        }

        _levelCtrlCurrent = NodePool.Shared.Spawn(template, Node).Get<LevelCtrl>();
        Level.Init();
        Level.Node.LocalPosition = LevelPosition;
        SlotRow.Init();
        BoxRow.Init(Level.LevelData.ListBolt);

        var levelId = core.CurrentLevel.ToString();
        TrackingManager.Instance.TrackEventNormalGameStartDetail(levelId, "", "action_phase");
        TrackingManager.Instance.TrackEventGameStart("classic", core.UniqueID, levelId, core.RetryTimes, "", "");
    }

    /// <summary>
    /// Records the win the moment a bolt's hole decides it, once an attempt: the last bolts fly and the boxes leave for a second
    /// or more before the win screen opens, and a quit or a kill then must keep the win.
    /// </summary>
    public void RecordWinOnceDecided()
    {
        if (!IsWon && !IsGameOver && BoxRow.WillBeFilledFrom(SlotRow))
        {
            IsWon = true;
            VictoryManager.Instance.RecordDecidedWin();
        }
    }

    /// <summary>A fitting hole of a box, or else the first free one of the slot row, for which the box is null.</summary>
    public HoleSlotAreaCtrl? GetHoleEmpty(TypeBolt typeBolt, ColorBolt colorBolt, out BoxBoltCtrl? boxBoltCtrl) =>
        GetHoleEmptyInBox(typeBolt, colorBolt, out boxBoltCtrl) ?? SlotRow.GetHoleEmpty();

    public HoleSlotAreaCtrl? GetHoleEmptyInBox(TypeBolt typeBolt, ColorBolt colorBolt, out BoxBoltCtrl? boxBoltCtrl)
    {
        boxBoltCtrl = null;
        return OnAnimMove ? null : BoxRow.GetHoleEmpty(typeBolt, colorBolt, out boxBoltCtrl);
    }

    /// <summary>Sends parked bolts on to the open boxes.</summary>
    public void CheckCollectBoltInSlotArea()
    {
        if (IsGameOver)
        {
            return;
        }

        // A bolt still landing in the slot row is counted now but takes its hole when it lands, so the holes bound the count.
        var budget = BoxRow.QuantityHoleEmpty;
        foreach (var bolt in SlotRow.GetListBoltOnSlotArea().ToArray().Where(bolt => bolt.CanCollectToBox()).Take(budget))
        {
            bolt.OnCollect();
        }
    }

    public void CheckBreakIce(bool allPieces) => Level.CheckBreakIce(allPieces);

    public void ToggleShutters() => Level.ToggleShutters();

    public void CheckBomb() => Level.CheckBomb();

    public bool ActivateExtraHoleSlotArea(int loop) => SlotRow.ActivateExtraHoleSlotArea(loop);

    public bool CanActiveExtraHoleSlotArea() => SlotRow.CannActiveExtraHoleSlotArea();

    public bool ActivateExtraBox() => BoxRow.ActivateExtraBox();

    public void ActivateHammer(bool value) => HammerActive = value;

    public LevelDifficulty GetLevelDifficulty() => Level.LevelData.Difficulty;

    public float GetScale() => Level.Node.LocalScale.X;

    protected override void OnCreate()
    {
        Latest.Value = this;
        Physics.Gravity = new Vector2(0, -Gravity);
        Physics.LayersCollide = PuzzleLayers.Collide;
    }

    /// <summary>The level that <see cref="InitNewGame"/> will start, unless the player's record changes first.</summary>
    public static LevelTemplate NextLevel => ChooseLevel(GameCore.Instance.UserProfile.RetryTimes + 1);

    private static LevelTemplate ChooseLevel(int retries)
    {
        var alternatives = GameCore.CONFIG.alternativeLevelListConfig;
        return alternatives.GetAlternativeLevel() is { } easier && retries >= alternatives.GetRetry()
            ? easier
            : GameCore.CONFIG.levelListConfig.GetLevel();
    }

    private Template? ReturnLevel()
    {
        if (_levelCtrlCurrent is not { } level)
        {
            return null;
        }

        level.DeInit();
        NodePool.Shared.Despawn(level.Node);
        return level.Node.Origin;
    }
}
