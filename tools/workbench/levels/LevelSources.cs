namespace KnurlPilot.Workbench;

/// <summary>The motifs and the plan, which are built into the workbench so that it runs from any folder.</summary>
internal static class LevelSources
{
    public static string[] Lines(string file)
    {
        using var stream = typeof(LevelSources).Assembly.GetManifestResourceStream(file)
            ?? throw new FileNotFoundException($"There is no {file} under tools/workbench/levels.");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd().Split('\n');
    }

    /// <summary>A line without its comment and the spaces round it.</summary>
    public static string Bare(string line) => line.Split('#')[0].Trim();
}
