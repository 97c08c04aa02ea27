using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>A level by the name of its file, which is read when something is first asked of it.</summary>
[JsonConverter(typeof(Converter))]
public sealed class LevelTemplate(string name)
{
    /// <summary>The file's name without folder and extension, such as "level-001".</summary>
    public string Name => name;

    public LevelFile File => field ??= LevelFile.Read(name);

    public LevelDifficulty Difficulty => File.Difficulty;

    public float Time => File.Time;

    public IReadOnlyList<BoxBolts> ListBolt => field ??= [.. BoxBolts.Read(File.Boxes)];

    /// <summary>Builds and bakes the level; the root of an instance carries its <see cref="LevelCtrl"/>.</summary>
    public Template Template => field ??= new Template(name, () => new LevelBuilder(File).Build());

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
