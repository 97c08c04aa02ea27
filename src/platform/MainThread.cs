using System.Collections.Concurrent;

namespace KnurlPilot.Platform;

/// <summary>Brings work to the start of a later frame, on the thread that runs the game.</summary>
public static class MainThread
{
    private static readonly RunLocal<ConcurrentQueue<Action>> Posted = new(() => new());
    private static readonly RunLocal<List<(Task Task, Action Then)>> Awaited = new(() => []);

    /// <summary>Runs the action at the start of the next frame.</summary>
    public static void Post(Action action) => Posted.Value.Enqueue(action);

    /// <summary>
    /// Calls back on the first frame after the task has ended, well or badly. The task must not touch the game.
    /// </summary>
    public static void When<TTask>(TTask task, Action<TTask> then)
        where TTask : Task => Awaited.Value.Add((task, () => then(task)));

    internal static void RunPosted()
    {
        var posted = Posted.Value;
        var awaited = Awaited.Value;
        for (var i = 0; i < awaited.Count; i++)
        {
            var (task, then) = awaited[i];
            if (Engine.Current.Options.WaitsForBackgroundWork)
            {
                Task.WaitAny(task);
            }

            if (task.IsCompleted)
            {
                posted.Enqueue(then);
                awaited.RemoveAt(i--);
            }
        }

        for (var due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
        {
            Engine.Guard(action);
        }
    }
}
