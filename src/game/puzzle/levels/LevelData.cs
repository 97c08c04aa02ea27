/// <summary>A level's difficulty, time, boxes and boards, with the tools that fill those lists from its tree.</summary>
public sealed class LevelData(LevelDifficulty difficulty = LevelDifficulty.Normal, float time = 90) : Component
{
    private readonly float _boltColliderRadius = 0.5f;
    /// <summary>
    /// Filled by GetBoard; until then SetupBoard and SetColliderRadius go over an empty list and do
    /// nothing.
    /// </summary>
    private readonly List<SetupBoard> _listSetupBoard = [];

    public LevelDifficulty Difficulty => difficulty;

    public float Time => time;

    public bool showTimeValue => Difficulty is LevelDifficulty.Time or LevelDifficulty.TimeHard;

    public List<BoxBolts> ListBolt { get; } = [];

    public List<BoardCtrl> ListBoards { get; } = [];

    public string? ListBoltInput { get; set; }

    public string? ListBoltOutput { get; private set; }

    /// <summary>What <see cref="CheckBoltQuantiy"/> last reported.</summary>
    public string? InfoBoltString { get; private set; }

    /// <summary>
    /// Replaces the boxes with those read from ListBoltInput, or keeps the present ones if that is
    /// null or empty. Clearing first lets it run again without doubling them.
    /// </summary>
    public void GenerateBoxes()
    {
        if (!string.IsNullOrEmpty(ListBoltInput))
        {
            ListBolt.Clear();
            foreach (var box in BoxBolts.Read(ListBoltInput))
            {
                ListBolt.Add(box);
            }
        }
    }

    public void GetBoxesString() => ListBoltOutput = BoxBolts.Write(ListBolt);

    public void GetBoard()
    {
        // Boards sit two levels below this component's node, so the layers must hang there before
        // this runs. The list saves the two queries below from walking the tree twice.
        var components = Node.Children.SelectMany(layer => layer.Children).SelectMany(board => board.Components).ToList();
        ListBoards.Refill(components.OfType<BoardCtrl>());
        _listSetupBoard.Refill(components.OfType<SetupBoard>());
    }

    public void SetupBoard() => _listSetupBoard.ForEach(board => board.GetAndSetup());

    /// <summary>
    /// The order matters, because SetupBoard works through the list that GetBoard fills.
    /// </summary>
    public void GetAndSetupBoard()
    {
        GetBoard();
        SetupBoard();
    }

    public void SetColliderRadius() => _listSetupBoard.ForEach(board => board.SetColliderSize(_boltColliderRadius));

    public void ToggleAllObstacles() => ListBoards.ForEach(board => board.ToggleAllObstacles());

    /// <summary>
    /// Compares ListBolt with ListBoards, so both must be filled first; the text is not renewed
    /// when they change.
    /// </summary>
    public void CheckBoltQuantiy() => InfoBoltString = BoltReport.Write(this);
}
