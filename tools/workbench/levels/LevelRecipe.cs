namespace KnurlPilot.Workbench;

/// <summary>One row of the plan: what a level is made from, and how large and how hard it is.</summary>
internal sealed record LevelRecipe(
    int Number, bool IsAlternative, string Motif, int Seed, int Bolts, int Layers, float Scale, LevelDifficulty Difficulty)
{
    /// <summary>The name of the level's file, without its extension.</summary>
    public string Name => $"level-{Number:000}{(IsAlternative ? "-easy" : "")}";

    public int Colors { get; init; } = 3;

    /// <summary>The sizes that the boxes are drawn from; one that is listed twice comes twice as often.</summary>
    public IReadOnlyList<int> BoxSizes { get; init; } = [3];

    /// <summary>The share of its games that the sensible bot should win.</summary>
    public double Aim { get; init; } = 1;

    public int Stars { get; init; }

    public IReadOnlyList<ObstacleKind> Obstacles { get; init; } = [];

    public bool IsHard => Difficulty is LevelDifficulty.Hard or LevelDifficulty.TimeHard;

    public bool IsTimed => Difficulty is LevelDifficulty.Time or LevelDifficulty.TimeHard;
}
