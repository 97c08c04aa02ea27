using System.Text.Encodings.Web;
using System.Text.Json;

namespace Korvane.GameOps;

/// <summary>JSON as the store and the backend speak it: members under their own names, in declared order.</summary>
internal static class WireJson
{
    private static readonly JsonSerializerOptions Options = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    public static T? Read<T>(string json) => JsonSerializer.Deserialize<T>(json, Options);

    public static T? TryRead<T>(string? json)
        where T : class
    {
        try
        {
            return json is null ? null : Read<T>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
