using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Nimbral;

/// <summary>The JSON of stored records: compact, each public member under its declared name, enumerations as numbers.</summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, PropertyNameCaseInsensitive = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>An empty text stands for no record, and gives the default.</summary>
    [return: NotNullIfNotNull(nameof(defaultData))]
    public static T? Read<T>(string json, T? defaultData) =>
        json.Length == 0 ? defaultData : JsonSerializer.Deserialize<T>(json, Options);

    /// <summary>Whether the fault says that a stored text does not decrypt or does not parse.</summary>
    public static bool IsDamage(Exception fault) =>
        fault is JsonException or FormatException or System.Security.Cryptography.CryptographicException;
}
