/// <summary>One shared wait for each duration, so that routines allocate none of their own.</summary>
public static class Yielders
{
    private static readonly RunLocal<Dictionary<float, Wait>> _timeInterval = new(() => new(100));

    public static Wait EndOfFrame => Wait.EndOfFrame;

    public static Wait FixedUpdate => Wait.FixedStep;

    /// <summary>A wait of that many game seconds.</summary>
    public static Wait Get(float seconds)
    {
        if (!_timeInterval.Value.TryGetValue(seconds, out var wait))
        {
            _timeInterval.Value[seconds] = wait = Wait.Seconds(seconds);
        }

        return wait;
    }

    /// <summary>Calls back after that many game seconds; unlike a tween, not if its host is hidden first.</summary>
    public static IEnumerator<Wait> After(float seconds, Action? callback)
    {
        yield return Get(seconds);
        callback?.Invoke();
    }
}
