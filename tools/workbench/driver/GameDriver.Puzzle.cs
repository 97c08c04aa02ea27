namespace KnurlPilot.Workbench;

partial class GameDriver
{
    private const string StandInLevel = "stand-in";
    private const int StandInCount = 150;

    public GameStateController Puzzle => OfRun(() => GameStateController.Instance);

    /// <summary>Every bolt of the running level, taken or not, in the order of <see cref="LevelFile.AllBolts"/>.</summary>
    public List<BoltCtrl> Bolts => [.. Puzzle.Level.LevelData.ListBoards.SelectMany(board => board.ListBolt)];

    /// <summary>The bolts that a tap would take now: not covered, frozen, shut in, locked or tied down.</summary>
    public List<BoltCtrl> FreeBolts => Bolts.FindAll(bolt => bolt.IsFree);

    /// <summary>The bolts in the slot row, from the left.</summary>
    public List<BoltCtrl> ParkedBolts => [.. Puzzle.SlotRow.GetListBoltOnSlotArea()];

    /// <summary>No bolt, box, board or key is moving, so what is free will stay free until the next tap.</summary>
    public bool IsPuzzleAtRest => !Puzzle.OnAnimMove && Puzzle.Level.LevelData.ListBoards.TrueForAll(static board =>
        !board.Body.IsMoving
        && !board.ListBolt.Exists(static bolt => bolt.OnAnimMove)
        && !board.ListKeyLocks.Exists(static keyLock => keyLock.IsOpening));

    /// <summary>At rest, and no board without bolts lies on its neighbours in the moment before it slips past them.</summary>
    public bool IsPuzzleSettled => IsPuzzleAtRest && Puzzle.Level.LevelData.ListBoards.TrueForAll(static board =>
        !board.Board.IsActive || board.ListBolt.Exists(static bolt => !bolt.Collected));

    /// <summary>Makes this the only level of the list from the next launch on, so that every level number plays it.</summary>
    public GameDriver WithLevel(LevelFile level)
    {
        ContentOverrides[LevelFile.PathOf(StandInLevel)] = level.ToJson();
        var names = string.Join(", ", Enumerable.Repeat($"\"{StandInLevel}\"", StandInCount));
        ContentOverrides["config/level-list.json"] = $$"""{ "listLevel": [{{names}}] }""";
        ContentOverrides["config/alternative-level-list.json"] = """{ "listLevel": [] }""";
        return this;
    }

    /// <summary>Launches straight into that level, under a number that has no tutorial, and waits until it takes taps.</summary>
    /// <param name="change">Changes the rest of the record.</param>
    public GameDriver LaunchInLevel(LevelFile level, Action<UserProfileData>? change = null) =>
        WithLevel(level).Launch((record => record.CurrentLevel = 2) + change).WaitForLevel();

    /// <summary>Waits until a level has started, its ropes and chains are strung, no banner lies over it, and it takes taps.</summary>
    public GameDriver WaitForLevel()
    {
        PassUntil(() => GameStateController.InstanceOrNone is { HasLevel: true }, "a level to start");
        Step(2);
        PassUntil(() => !UIManager.Instance.HasPopup(), "the popups over the level to close");
        return WaitForTaps();
    }

    /// <summary>The bolt that has this id in the level's file.</summary>
    public BoltCtrl BoltNamed(string id) => Bolts.Single(bolt => bolt.Node.Name == $"Bolt {id}");

    /// <summary>
    /// Taps the middle of the bolt, which takes two frames, once a tap there would be taken, as a player whose last tap closed
    /// a view waits to; whatever lies in front there takes the tap.
    /// </summary>
    public void TapBolt(BoltCtrl bolt)
    {
        PassUntil(() => SecondTap.TakesTapAt(HeadlessHost.ScreenPointOf(bolt.Node)), "the level to take taps");
        Tap(bolt.Node);
    }

    /// <summary>Taps the bolts with these ids, separated by spaces, waiting for rest after each.</summary>
    public void TapBolts(string ids)
    {
        foreach (var id in ids.Split(' '))
        {
            TapBolt(BoltNamed(id));
            WaitForRest();
        }
    }

    public void WaitForRest() => PassUntil(() => IsPuzzleAtRest, "the level to come to rest", seconds: 60);

    /// <summary>
    /// Plays until the last box has left, taking a bolt that fits the box, else one for the next box, else the first that is
    /// free. That wins easy levels only; it fails if the level is lost.
    /// </summary>
    public void WinLevel()
    {
        while (!Puzzle.IsWon)
        {
            PassUntil(() => Puzzle.IsGameOver || FreeBolts.Count > 0, "a free bolt");
            var (free, next) = (FreeBolts, Puzzle.BoxRow.BoxBoltCtrlNext);
            var bolt = free.Find(bolt => bolt.CanCollectToBox())
                ?? free.Find(bolt => next?.GetHoleEmpty(bolt.TypeBolt, bolt.ColorBolt) is not null)
                ?? free.FirstOrDefault();
            if (bolt is not null)
            {
                TapBolt(bolt);
            }

            if (bolt is not { Collected: true })
            {
                throw new InvalidOperationException(Puzzle.IsGameOver ? "The level was lost." : "A tap did not reach its bolt.");
            }

            WaitForRest();
        }
    }
}
