/*
 * Makes the chosen levels in parallel, then writes the level files and solutions one after another
 * once all the jobs have ended. A level that fails is left out of the results, so its earlier file
 * and solution stay as they were. The two lists are written from the whole plan, so a partial
 * build does not drop the other levels from them.
 */
namespace KnurlPilot.Workbench;

/// <summary>Remakes level files from the plan, with their solutions and the game's two lists of levels.</summary>
internal static class LevelBuild
{
    // The fourth attempt at a hard level plays its alternative.
    private const int RetriesBeforeAlternative = 3;

    public static int Run(IReadOnlyList<LevelRecipe> levels)
    {
        // Covers the whole plan, because the search for a twin looks beyond the chosen levels.
        // Lazy lets parallel jobs share one composition per row, and rows that nobody asks for are
        // not composed.
        var compositions = LevelPlan.Recipes
            .ToDictionary(level => level, level => new Lazy<Composition>(() => Composer.Compose(level)));
        var built = LevelBatch.Run("built", levels, level =>
        {
            var composition = compositions[level].Value;
            // Looks only at earlier rows, so of two equal pictures the first is built and the
            // later one fails. The motif is compared first, which spares composing unrelated rows.
            var twin = LevelPlan.Recipes.TakeWhile(other => other != level).FirstOrDefault(other =>
                other.Motif == level.Motif && compositions[other].Value.Patterns.SequenceEqual(composition.Patterns));
            return twin is null
                ? LevelMaker.Make(level, composition)
                : throw new LevelFault($"it has the picture and the layers of {twin.Name}; give it another seed");
        });

        var solutions = Solutions.Read();
        foreach (var (recipe, (level, solution)) in built)
        {
            File.WriteAllText(Content.PathOf(LevelFile.PathOf(recipe.Name)), level.ToJson());
            solutions[recipe.Name] = solution;
        }

        Solutions.Write(solutions);
        var rows = LevelPlan.Recipes.ToLookup(level => level.IsAlternative);
        WriteList("level-list", rows[false].Select(level => $"\"{level.Name}\""));
        WriteList("alternative-level-list", rows[true].Select(level =>
            $$"""{ "level": {{level.Number}}, "retry": {{RetriesBeforeAlternative}}, "levelCtrl": "{{level.Name}}" }"""));
        return LevelBatch.Conclude(built.Count, levels.Count);
    }

    private static void WriteList(string name, IEnumerable<string> entries) => File.WriteAllText(
        Content.PathOf($"config/{name}.json"), $"{{\n  \"listLevel\": [\n    {string.Join(",\n    ", entries)}\n  ]\n}}\n");
}
