namespace KnurlPilot.Workbench;

/// <summary>A level's geometry: its layers, front first, and the names of the patterns beneath its picture.</summary>
internal sealed record Composition(IReadOnlyList<IReadOnlyList<BoardDraft>> Layers, float Scale, IReadOnlyList<string> Patterns)
{
    public int BoltCount => Layers.Sum(layer => layer.Sum(board => board.Bolts.Count));
}
