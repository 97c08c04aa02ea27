/// <summary>Small steps that many pieces of the puzzle take.</summary>
internal static class PuzzleExtensions
{
    public static void Refill<T>(this List<T> list, IEnumerable<T> items)
    {
        list.Clear();
        list.AddRange(items);
    }

    public static void Play(this TypeSound sound) => AudioManager.Instance.PlaySound(sound.ToString(), 1, 0);

    /// <summary>Kills the tween in the handle and keeps the new one there.</summary>
    public static void Replacing(this Tween tween, ref Tween? handle)
    {
        handle?.Kill();
        handle = tween;
    }
}
