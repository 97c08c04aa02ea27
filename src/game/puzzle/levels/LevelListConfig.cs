using System.Text.Json.Serialization;

/// <summary>The levels in play order.</summary>
public sealed class LevelListConfig(IReadOnlyList<LevelTemplate> listLevel)
{
    private const string FileName = "config/level-list.json";

    [JsonInclude]
    private IReadOnlyList<LevelTemplate> ListLevel => listLevel;

    public static LevelListConfig Load()
    {
        var config = Content.ReadJson<LevelListConfig>(FileName);
        Content.Require(config.GetLevelCount() > 0, FileName, "listLevel must hold at least one level");
        return config;
    }

    public LevelTemplate GetLevel() => GetLevel(GameCore.Instance.CurrentLevel);

    /// <summary>The level with that number; numbers past the end replay the last one.</summary>
    public LevelTemplate GetLevel(int index) => ListLevel[Math.Clamp(index - 1, 0, ListLevel.Count - 1)];

    public int GetLevelCount() => ListLevel.Count;
}
