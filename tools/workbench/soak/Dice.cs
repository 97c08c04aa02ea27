namespace KnurlPilot.Workbench;

/// <summary>The player's own chance, apart from the game's.</summary>
internal sealed class Dice(int seed)
{
    private readonly Random _random = new(seed);

    public bool OneIn(int times) => _random.Next(times) == 0;

    /// <summary>Both ends included.</summary>
    public int Between(int least, int most) => _random.Next(least, most + 1);

    public T Pick<T>(params IReadOnlyList<T> choices) => choices[_random.Next(choices.Count)];

    public Vector2 PointOnScreen() => Screen.Size * new Vector2(_random.NextSingle(), _random.NextSingle());
}
