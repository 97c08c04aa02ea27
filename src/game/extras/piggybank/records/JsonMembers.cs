using System.Text.Json;
using System.Text.Json.Nodes;

namespace Nimbral;

/// <summary>Reads the members that the piggy bank's records cannot do without, and names the one at fault.</summary>
internal static class JsonMembers
{
    public static T Member<T>(this JsonObject json, string key)
    {
        try
        {
            return (json[key] ?? throw new JsonException("it is missing")).Deserialize<T>()!;
        }
        catch (JsonException fault)
        {
            throw new JsonException($"{key} cannot be read: {fault.Message}", fault);
        }
    }
}
