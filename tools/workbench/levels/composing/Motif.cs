namespace KnurlPilot.Workbench;

/// <summary>A hand-drawn picture: layers of boards, front first, drawn upright and shown turned by its tilt in degrees.</summary>
internal sealed record Motif(string Name, float Tilt, IReadOnlyList<IReadOnlyList<BoardDraft>> Layers)
{
    /// <summary>The name as a level file gives it: "Ice Cream" for "ice-cream".</summary>
    public string Title => string.Join(' ', Name.Split('-').Select(word => char.ToUpperInvariant(word[0]) + word[1..]));

    /// <summary>Reads the motif's file in the folder "motifs".</summary>
    public static Motif Load(string name) => MotifReader.Read(name, LevelSources.Lines($"{name}.motif"));
}
