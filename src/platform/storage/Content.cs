using System.Text.Json;
using System.Text.Json.Nodes;
using System.Text.Json.Serialization;

namespace KnurlPilot.Platform;

/// <summary>The files that ship with the game, by their paths under content/.</summary>
public static class Content
{
    private static readonly Lazy<string> Folder = new(FindFolder);
    private static readonly string[] TextExtensions = [".json", ".ini", ".txt"];

    /// <summary>How content is read: strictly, so that a misspelt or missing field is an error and not a silent zero.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        PropertyNameCaseInsensitive = true,
        IncludeFields = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        ReadCommentHandling = JsonCommentHandling.Skip,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new PointConverter() },
    };

    public static string PathOf(string file) => Path.Combine(Folder.Value, file);

    public static bool Exists(string file) => IsOverridden(file, out var text) ? text is not null : File.Exists(PathOf(file));

    public static string ReadText(string file) => IsOverridden(file, out var text)
        ? text ?? throw Missing(file)
        : Read(file, File.ReadAllText);

    public static byte[] ReadBytes(string file) => Read(file, File.ReadAllBytes);

    /// <summary>A resource text by its name, such as "runtime-config": a file of that name in content/texts.</summary>
    public static string ResourceText(string name) => ReadText(ResourceFile(name));

    public static string ResourceFile(string name) =>
        TextExtensions.Select(extension => $"texts/{name}{extension}").FirstOrDefault(Exists) ?? throw Missing($"texts/{name}");

    public static T ReadJson<T>(string file, JsonSerializerOptions? options = null) => FromJson<T>(file, ReadText(file), options);

    /// <summary>Reads the text of that file, which was taken from it earlier. Unlike the file itself, it may be read on any thread.</summary>
    public static T FromJson<T>(string file, string json, JsonSerializerOptions? options = null)
    {
        try
        {
            var read = JsonSerializer.Deserialize<T>(json, options ?? JsonOptions);
            RequireNoGaps(file, json);
            return read ?? throw new ContentException(file, "it is empty");
        }
        catch (JsonException fault)
        {
            var reason = fault.Message.Split(" Path: ")[0];
            throw new ContentException(file, $"{fault.Path} (line {fault.LineNumber + 1}): {reason}", fault);
        }
    }

    /// <summary>Refuses a content file unless a rule about one of its fields holds.</summary>
    public static void Require(bool holds, string file, string problem)
    {
        if (!holds)
        {
            throw new ContentException(file, problem);
        }
    }

    /// <summary>Throws a <see cref="JsonException"/> for a field that is given twice, as for any other fault.</summary>
    public static JsonNode? ParseJson(string json) => JsonNode.Parse(
        json, documentOptions: new() { CommentHandling = JsonCommentHandling.Skip, AllowDuplicateProperties = false });

    /// <summary>Refuses JSON that has a null in a list, which the serializer lets through whatever the list's type.</summary>
    public static void RequireNoGaps(string file, string json)
    {
        if (json.Contains("null", StringComparison.Ordinal))
        {
            RequireNoGaps(file, ParseJson(json));
        }
    }

    private static void RequireNoGaps(string file, JsonNode? node)
    {
        Require(node is not JsonArray list || !list.Contains(null), file, $"{node?.GetPath()} has an entry that is null");
        foreach (var child in (node as JsonObject)?.Select(member => member.Value) ?? node as JsonArray ?? [])
        {
            RequireNoGaps(file, child);
        }
    }

    private static ContentException Missing(string file) => new(file, "the file is missing");

    private static T Read<T>(string file, Func<string, T> read)
    {
        try
        {
            return read(PathOf(file));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            throw File.Exists(PathOf(file)) ? new ContentException(file, fault.Message, fault) : Missing(file);
        }
    }

    private static bool IsOverridden(string file, out string? text)
    {
        text = null;
        return Engine.CurrentOrNone?.Options.ContentOverrides.TryGetValue(file, out text) ?? false;
    }

    // A published game has its content beside it; a build finds the working tree's further up.
    private static string FindFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var content = Path.Combine(folder.FullName, "content");
            if (Directory.Exists(Path.Combine(content, "fonts")))
            {
                return content;
            }
        }

        throw new ContentException("", "the folder is missing");
    }

    /// <summary>Reads and writes a point as [x, y].</summary>
    private sealed class PointConverter : JsonConverter<Vector2>
    {
        public override Vector2 Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            JsonSerializer.Deserialize<float[]>(ref reader, options) is [var x, var y]
                ? new Vector2(x, y)
                : throw new JsonException("A point is written as [x, y].");

        public override void Write(Utf8JsonWriter writer, Vector2 value, JsonSerializerOptions options) =>
            writer.WriteRawValue($"[{value.X}, {value.Y}]");
    }
}
