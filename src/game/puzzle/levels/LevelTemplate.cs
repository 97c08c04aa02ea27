using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>A level by the name of its file, which is read when something is first asked of it.</summary>
[JsonConverter(typeof(Converter))]
public sealed class LevelTemplate(string name)
{
    // One level at a time is baked ahead: the one that the player is about to open.
    private static readonly RunLocal<LevelTemplate?> Foreseen = new(() => null);

    private LevelFile? _file;
    private IReadOnlyList<BoxBolts>? _listBolt;
    private LevelBake? _bake;

    /// <summary>The file's name without folder and extension, such as "level-001".</summary>
    public string Name => name;

    public LevelFile File => _file ??= _bake?.File ?? LevelFile.Read(name);

    public LevelDifficulty Difficulty => File.Difficulty;

    public float Time => File.Time;

    public IReadOnlyList<BoxBolts> ListBolt => _listBolt ??= [.. BoxBolts.Read(File.Boxes)];

    /// <summary>Builds and bakes the level; the root of an instance carries its <see cref="LevelCtrl"/>.</summary>
    public Template Template => field ??= new Template(name, Build);

    /// <summary>
    /// Reads the file and bakes the boards on another thread, for the next build to take: the player is about to open this
    /// level. Whatever was baked for another level is let go, with that level's file.
    /// </summary>
    public void Prepare()
    {
        if (Foreseen.Value is { } earlier && earlier != this)
        {
            earlier.Forget();
        }

        Foreseen.Value = this;
        _bake ??= new LevelBake(name, _file, GameCore.CONFIG.spriteScrewConfig.GetColorBoard);
        _bake.MakePictures();
    }

    /// <summary>
    /// Has the pictures baked by <see cref="Prepare"/> handed to the drawing surface in the next frame, after which this level
    /// opens, so that its first frame does not wait for them.
    /// </summary>
    public void SendPictures() => _bake?.SendPictures();

    // A level that comes back reads its file again: kept, the files of every level played would grow with each one.
    private void Forget()
    {
        _bake?.Discard();
        (_bake, _file, _listBolt) = (null, null, null);
    }

    private Node Build()
    {
        var boards = _bake?.Take();
        _bake = null;
        return new LevelBuilder(File, boards).Build();
    }

    /// <summary>Lets the configuration give a level by its name.</summary>
    private sealed class Converter : JsonConverter<LevelTemplate>
    {
        public override LevelTemplate Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reader.GetString() is { } name && Content.Exists(LevelFile.PathOf(name))
                ? new LevelTemplate(name)
                : throw new JsonException($"There is no level \"{reader.GetString()}\".");

        public override void Write(Utf8JsonWriter writer, LevelTemplate value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
