using System.Text.Json;

namespace Nimbral;

/// <summary>One of the secondary features' resource texts, whose faults are reported with the name of its file.</summary>
internal sealed class ExtrasText(string name)
{
    private readonly string _file = Content.ResourceFile($"Nimbral/{name}");

    /// <summary>Null when the text holds nothing.</summary>
    /// <param name="wrapper">JSON with "{0}" where the text goes, so that a bare list can be read as a record's member.</param>
    public T? Read<T>(string wrapper = "{0}")
    {
        var json = wrapper.Replace("{0}", Content.ReadText(_file));
        try
        {
            Content.RequireNoGaps(_file, json);
            return string.IsNullOrWhiteSpace(json) ? default : JsonSerializer.Deserialize<T>(json, Content.JsonOptions);
        }
        catch (JsonException fault)
        {
            throw new ContentException(_file, fault.Message, fault);
        }
    }

    public void Require(bool holds, string problem) => Content.Require(holds, _file, problem);
}
