namespace KnurlPilot.Workbench;

/// <summary>Counts what runs have come across, so that a clean result also says how much it covers.</summary>
internal sealed class Tally
{
    private readonly SortedDictionary<(string Group, string Name), int> _counts = [];

    public void Count(string group, string name, int times = 1) =>
        _counts[(group, name)] = _counts.GetValueOrDefault((group, name)) + times;

    public void Add(Tally other)
    {
        foreach (var ((group, name), times) in other._counts)
        {
            Count(group, name, times);
        }
    }

    public override string ToString() => string.Join('\n', _counts
        .GroupBy(count => count.Key.Group, count => $"{count.Key.Name} {count.Value}")
        .Select(group => $"{group.Key}: {string.Join(", ", group)}"));
}
