/// <summary>One file of content/config, and the checks that refuse it with its name and the field at fault.</summary>
public sealed class ConfigFile(string name)
{
    private readonly string _path = $"config/{name}.json";

    public T Read<T>() => Content.ReadJson<T>(_path);

    public void Require(bool holds, string problem) => Content.Require(holds, _path, problem);

    public void RequirePositive(float value, string field) => Require(value > 0, $"{field} must be above 0");

    public void RequireAtLeast<T>(int count, IReadOnlyList<T> list, string field)
    {
        Require(list.Count >= count, count == 1 ? $"{field} is empty" : $"{field} needs at least {count} entries");
        Require(list.All(entry => entry is not null), $"{field} holds a null");
    }

    /// <summary>The list has entries, and the rule holds for each.</summary>
    public void RequireEach<T>(IReadOnlyList<T> list, string field, Func<T, bool> rule, string problem)
    {
        RequireAtLeast(1, list, field);
        foreach (var (index, entry) in list.Index())
        {
            Require(rule(entry), $"{field}[{index}] {problem}");
        }
    }

    public void RequireRewards(IReadOnlyList<RewardData> rewards, string field) =>
        RequireEach(rewards, field, reward => reward.Amount > 0, "must have an amount above 0");

    /// <summary>Every entry of the list has rewards.</summary>
    public void RequireRewards<T>(IReadOnlyList<T> list, string field, Func<T, IReadOnlyList<RewardData>> rewardsOf)
    {
        foreach (var (index, entry) in list.Index())
        {
            RequireRewards(rewardsOf(entry), string.Format(field, index));
        }
    }
}
