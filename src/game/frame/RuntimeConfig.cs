using System.Text.Json;

namespace Nimbral;

/// <summary>The facts about this build that the resource text "runtime-config" holds.</summary>
public static class RuntimeConfig
{
    private const string Name = "runtime-config";

    /// <summary>The layout version that a new player record is given.</summary>
    public static int DataVersion => int.TryParse(Member("dataVersion"), out var version)
        ? version
        : throw new ContentException(Content.ResourceFile(Name), "dataVersion must be a whole number");

    public static string AppVersionCode => Member("appVersionCode");

    private static string Member(string member)
    {
        try
        {
            using var document = JsonDocument.Parse(Content.ResourceText(Name));
            return document.RootElement.GetProperty(member).ToString();
        }
        catch (Exception fault) when (fault is JsonException or KeyNotFoundException or InvalidOperationException)
        {
            throw new ContentException(Content.ResourceFile(Name), $"{member} cannot be read: {fault.Message}", fault);
        }
    }
}
