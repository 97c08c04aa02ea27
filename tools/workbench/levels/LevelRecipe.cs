namespace KnurlPilot.Workbench;

/// <summary>One row of the plan: what a level is made from, and how large and how hard it is.</summary>
internal sealed record LevelRecipe(
    int Number, bool IsAlternative, string Motif, int Seed, int Bolts, int Layers, float Scale, LevelDifficulty Difficulty)
{
    /// <summary>The name of the level's file, without its extension.</summary>
    public string Name => $"level-{Number:000}{(IsAlternative ? "-easy" : "")}";
}
