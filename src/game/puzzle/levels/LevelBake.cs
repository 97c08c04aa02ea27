/// <summary>
/// A level's file and boards, read and baked on another thread while another screen shows, so that the frame that opens the
/// level has only to put its nodes together, and finds the boards' pictures already rasterised.
/// </summary>
internal sealed class LevelBake
{
    private readonly Task<LevelFile> _file;
    private readonly Task<Dictionary<BoardEntry, BakedBoard>> _boards;
    private Sprite[]? _heads;
    private bool _isOver;

    /// <param name="file">The file, if it has been read already.</param>
    /// <param name="tintOf">The colour of the acrylic of each tint, which is read on any thread.</param>
    public LevelBake(string name, LevelFile? file, Func<ColorBolt, Color> tintOf)
    {
        var json = file is null ? Content.ReadText(LevelFile.PathOf(name)) : null;
        _file = file is null ? Task.Run(() => LevelFile.Parse(name, json!)) : Task.FromResult(file);
        _boards = _file.ContinueWith(read => Bake(read.GetAwaiter().GetResult(), tintOf), TaskScheduler.Default);
        MainThread.When(_boards, _ => MakePictures());
    }

    /// <summary>The file, waiting for it if need be.</summary>
    public LevelFile File => _file.GetAwaiter().GetResult();

    /// <summary>The boards of <see cref="File"/>, waiting for them if need be. From then on they belong to its level.</summary>
    public IReadOnlyDictionary<BoardEntry, BakedBoard> Take()
    {
        _isOver = true;
        return _boards.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Has the pictures of the boards and their bolts rasterised on another thread, once the boards are baked. Those that other
    /// screens have since pushed out of the cache are made again.
    /// </summary>
    public void MakePictures()
    {
        // They are drawn by the level's camera, which shows at least the design's view.
        foreach (var picture in Pictures())
        {
            picture.MakeAhead(Kit.DesignView);
        }
    }

    /// <summary>Has the pictures that are ready copied for drawing in the next frame: the level opens after it.</summary>
    public void SendPictures()
    {
        foreach (var picture in Pictures())
        {
            picture.SendAhead(Kit.DesignView);
        }
    }

    /// <summary>Makes no more of the pictures of boards that no level will be built of.</summary>
    public void Discard() => _isOver = true;

    // Bolts of a colour share one picture, which an earlier level may have shown already.
    private IEnumerable<Sprite> Pictures()
    {
        if (_isOver || !_boards.IsCompletedSuccessfully)
        {
            yield break;
        }

        foreach (var board in _boards.Result.Values)
        {
            yield return board.Flattened;
        }

        var look = GameCore.CONFIG.spriteScrewConfig;
        _heads ??= [.. File.AllBoards().SelectMany(board => board.Bolts)
            .Select(bolt => look.GetSpriteBolt(bolt.Color, bolt.Kind)).OfType<Sprite>().Distinct()];
        foreach (var head in _heads)
        {
            yield return head;
        }
    }

    private static Dictionary<BoardEntry, BakedBoard> Bake(LevelFile file, Func<ColorBolt, Color> tintOf) =>
        file.AllBoards().ToDictionary<BoardEntry, BoardEntry, BakedBoard>(
            entry => entry, entry => new BakedBoard(entry, tintOf(entry.Tint), file.Scale), ReferenceEqualityComparer.Instance);
}
