using System.Text.Json.Serialization;

/// <summary>Easier levels that stand in for one that the player keeps failing.</summary>
public sealed class AlternativeLevelListConfig(IReadOnlyList<AlternativeLevelData> listLevel)
{
    [JsonInclude]
    private IReadOnlyList<AlternativeLevelData> ListLevel => listLevel;

    private AlternativeLevelData? Current => ListLevel.FirstOrDefault(entry => entry.Level == GameCore.Instance.CurrentLevel);

    public static AlternativeLevelListConfig Load() =>
        Content.ReadJson<AlternativeLevelListConfig>("config/alternative-level-list.json");

    public bool HasAlternativeLevel() => Current is not null;

    public int GetRetry() => Current?.Retry ?? 0;

    public LevelTemplate? GetAlternativeLevel() => Current?.LevelCtrl;
}

/// <summary>
/// The level that replaces level number <paramref name="Level"/> once it has been retried <paramref name="Retry"/> times.
/// </summary>
public sealed record AlternativeLevelData(int Level, int Retry, LevelTemplate LevelCtrl);
