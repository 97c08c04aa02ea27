/// <summary>
/// A level as it is written in content/levels: in world units, with y up and the origin in the middle of the boards.
/// </summary>
/// <param name="Boxes">The box code of the target boxes, in play order.</param>
/// <param name="Layers">The front layer first.</param>
public sealed record LevelFile(string Name, string Boxes, IReadOnlyList<LayerEntry> Layers)
{
    public const int MostLayers = 8;
    public const int MostHolesInBox = 4;
    public const int MostChainsOnBolt = 4;

    public LevelDifficulty Difficulty { get; init; }

    /// <summary>Seconds on the clock of a timed level.</summary>
    public float Time { get; init; } = 90;

    public float Scale { get; init; } = 1;

    /// <summary>The path under content/ of the level with that file name, such as "level-001".</summary>
    public static string PathOf(string name) => $"levels/{name}.json";

    /// <summary>Reads a level by its file name, and refuses one that could not be played to its end.</summary>
    public static LevelFile Read(string name) => Parse(name, Content.ReadText(PathOf(name)));

    /// <summary>As <see cref="Read"/>, from the text of the file, on any thread.</summary>
    public static LevelFile Parse(string name, string json)
    {
        var level = Content.FromJson<LevelFile>(PathOf(name), json);
        return LevelChecks.Faults(level).FirstOrDefault() is { } fault ? throw new ContentException(PathOf(name), fault) : level;
    }

    public IEnumerable<BoardEntry> AllBoards() => Layers.SelectMany(layer => layer.Boards);

    /// <summary>Front layer first, then board by board: the order in which the running level lists them.</summary>
    public IEnumerable<BoltEntry> AllBolts() => AllBoards().SelectMany(board => board.Bolts);

    public string ToJson() => LevelWriter.Write(this);
}

/// <summary>Boards that lie side by side, and collide with each other only.</summary>
public sealed record LayerEntry(IReadOnlyList<BoardEntry> Boards);
