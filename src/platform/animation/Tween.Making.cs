namespace KnurlPilot.Platform;

partial class Tween
{
    private static readonly RunLocal<List<Tween>> Playing = new(() => []);

    /// <summary>An empty sequence, which ends with its owner.</summary>
    public static Sequence Sequence(ILiving? owner) => new(owner);

    /// <summary>Calls back after that much game time, unless the owner is destroyed first.</summary>
    public static Tween After(ILiving? owner, float seconds, Action callback) =>
        new Tween(owner, seconds, null).OnComplete(callback);

    public static Tween Value(float from, float to, float duration, Action<float> apply, ILiving? owner = null) =>
        new(owner, duration, () => progress => apply(float.Lerp(from, to, progress)));

    /// <summary>Counts through whole numbers.</summary>
    public static Tween Count(int from, int to, float duration, Action<int> apply, ILiving? owner = null) =>
        new(owner, duration, () => progress => apply((int)Math.Round(double.Lerp(from, to, progress))));

    /// <summary>
    /// A tween of any kind: it reads its starting value when it begins, and then applies it with the eased progress.
    /// </summary>
    public static Tween From<T>(ILiving target, float duration, Func<T> read, Action<T, float> apply) =>
        new(target, duration, () =>
        {
            var start = read();
            return progress => apply(start, progress);
        });

    /// <summary>Stops every tween of that target or owner where it is, also inside sequences.</summary>
    public static void KillAll(ILiving target)
    {
        foreach (var tween in Playing.Value)
        {
            tween.KillIfOn(target);
        }
    }

    internal static void AdvanceAll()
    {
        var playing = Playing.Value;
        for (int i = 0, count = playing.Count; i < count; i++)
        {
            var tween = playing[i];
            try
            {
                if (tween is { IsPlaying: true, IsInSequence: false })
                {
                    tween._elapsed += tween._ignoresTimeScale ? Time.UnscaledDelta : Time.Delta;
                    tween.Seek(tween._elapsed);
                }
            }
            catch (Exception fault) when (Engine.Survives(fault))
            {
                tween.Kill();
            }
        }

        // A tween in a sequence is played, and let go, by its sequence.
        foreach (var tween in playing)
        {
            if (tween is { IsActive: false, IsInSequence: false })
            {
                tween.LetGo();
            }
        }

        playing.RemoveAll(static tween => !tween.IsActive || tween.IsInSequence);
    }
}
