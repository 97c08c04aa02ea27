using System.Text.Json;

namespace KnurlPilot.Workbench;

/// <summary>One analytics event as it was written down. Its values are texts, longs and doubles, in the order sent.</summary>
public sealed record SentEvent(string Name, OrderedDictionary<string, object> Parameters)
{
    public object this[string key] => Parameters[key];

    /// <summary>The name and the parameters on one line, as in "tutorial step=2".</summary>
    public override string ToString() => string.Join(' ', Parameters.Select(entry => $"{entry.Key}={entry.Value}").Prepend(Name));

    internal static SentEvent Read(JsonElement line) => new(
        line.GetProperty("event").GetString()!,
        new(line.GetProperty("parameters").EnumerateObject()
            .Select(field => KeyValuePair.Create(field.Name, ValueOf(field.Value)))));

    private static object ValueOf(JsonElement value) =>
        value.ValueKind != JsonValueKind.Number ? value.ToString()
        : value.TryGetInt64(out var whole) ? whole
        : (object)value.GetDouble();
}
