using System.Buffers;
using System.Diagnostics.CodeAnalysis;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;

namespace Nimbral;

/// <summary>The JSON of stored records: compact, each public member under its declared name, enumerations as numbers.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    // The record is saved at every change, even once a second, so its bytes are always written into the same buffer.
    private static readonly RunLocal<(ArrayBufferWriter<byte> Bytes, Utf8JsonWriter Writer)> Buffer = new(() =>
    {
        var bytes = new ArrayBufferWriter<byte>();
        return (bytes, new Utf8JsonWriter(bytes, new JsonWriterOptions { Encoder = Options.Encoder }));
    });

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>The same JSON as <see cref="Write{T}"/>, in UTF-8, in a buffer that the next call writes over.</summary>
    public static ReadOnlySpan<byte> WriteUtf8<T>(T record)
    {
        var (bytes, writer) = Buffer.Value;
        bytes.ResetWrittenCount();
        writer.Reset(bytes);
        if (GeneratedRecordJson.Default.GetTypeInfo(typeof(T)) is JsonTypeInfo<T> generated)
        {
            JsonSerializer.Serialize(writer, record, generated);
        }
        else
        {
            JsonSerializer.Serialize(writer, record, Options);
        }

        writer.Flush();
        return bytes.WrittenSpan;
    }

    /// <summary>An empty text stands for no record, and gives the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultData))]
    public static T? Read<T>(string json, T? defaultData) =>
        json.Length == 0 ? defaultData : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Whether the fault says that a stored text does not decrypt or does not parse.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is JsonException or FormatException or System.Security.Cryptography.CryptographicException;
}

/// <summary>
/// The code that writes the records saved at every change, made as the game is built: it writes the same JSON as the
/// general serializer without looking up each member as it goes, which took most of a building frame's save.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true, GenerationMode = JsonSourceGenerationMode.Serialization)]
[JsonSerializable(typeof(UserProfileData))]
internal sealed partial class GeneratedRecordJson : JsonSerializerContext;
