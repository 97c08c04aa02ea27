using System.Text;

namespace Korvane.GameOps;

/// <summary>The services' settings as an INI-like text gives them: sections of keys and values.</summary>
public sealed class AppConfigs
{
    public const string ResourceName = "app_configs";

    private const string FileName = $"texts/{ResourceName}.ini";

    private static readonly char[] Blanks = [' ', '\t'];

    private readonly Dictionary<string, Dictionary<string, ConfigValue>> _sections = [];

    // A text that could not be read leaves every key missing, and a lookup says why rather than which key it wanted.
    private string? _parseFailure;

    public void Load(string iniFile) => Load(File.ReadAllBytes(iniFile));

    public void Load(byte[] data)
    {
        using var reader = new StreamReader(new MemoryStream(data), Encoding.UTF8);
        string? section = null;
        _parseFailure = null;
        for (var number = 1; reader.ReadLine() is { } line; number++)
        {
            line = line is [' ' or '\t', ..] or [.., ' ' or '\t'] ? line.Trim() : line;
            if (line is not ([] or [';', ..]) && ReadLine(line, ref section) is { } problem)
            {
                _parseFailure = $"Parse configs failed at line {number}. {problem}";
                Log.Error(_parseFailure);
                _sections.Clear();
                return;
            }
        }
    }

    public ConfigValue GetValue(string key, string section) =>
        _sections.TryGetValue(section, out var values) && values.TryGetValue(key, out var value)
            ? value
            : throw (_parseFailure is null ? Refusal(section, key, "is missing") : new ContentException(FileName, _parseFailure));

    /// <summary>The fault that stops the start. It never quotes a value, which may be a password.</summary>
    internal static ContentException Refusal(string section, string key, string problem) =>
        new(FileName, $"{$"[{section}] {key}".TrimEnd()} {problem}");

    // Answers with what is wrong with the line, or null.
    private string? ReadLine(string line, ref string? section)
    {
        if (line[0] == '[')
        {
            if (line[^1] != ']')
            {
                return "Expect ']'!";
            }

            section = line[1..^1];
            return _sections.TryAdd(section, []) ? null : throw Refusal(section, "", "is there twice");
        }

        if (section is null)
        {
            return "Section not found!";
        }

        if (line.Split('=', 2) is not [[_, ..] paddedKey, var value])
        {
            return "Key and value not found!";
        }

        var key = paddedKey.TrimEnd(Blanks);
        return _sections[section].TryAdd(key, new ConfigValue(value.TrimStart(Blanks)))
            ? null
            : throw Refusal(section, key, "is there twice");
    }
}
