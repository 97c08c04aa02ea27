using System.Runtime.CompilerServices;

namespace KnurlPilot.Platform;

/// <summary>
/// A static value that belongs to the current run: made on first use, and gone (and disposed) when the run ends.
/// </summary>
public sealed class RunLocal<T>(Func<T> create)
{
    private readonly int _slot = RunSlots.Next();

    public T Value
    {
        get
        {
            var engine = Engine.Current;
            if (engine.Slot(_slot) is StrongBox<T> box)
            {
                return box.Value!;
            }

            var value = create();
            engine.Slot(_slot) = new StrongBox<T>(value);
            if (value is IDisposable resource)
            {
                engine.Own(resource);
            }

            return value;
        }

        set
        {
            // Some values are set in every frame: the box is kept rather than made anew.
            ref var slot = ref Engine.Current.Slot(_slot);
            if (slot is StrongBox<T> box)
            {
                box.Value = value;
            }
            else
            {
                slot = new StrongBox<T>(value);
            }
        }
    }
}

/// <summary>Hands each <see cref="RunLocal{T}"/> its place in a run.</summary>
internal static class RunSlots
{
    private static int _count;

    public static int Next() => Interlocked.Increment(ref _count);
}
