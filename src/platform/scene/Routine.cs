/*
 * Runs an iterator step by step for a host component, each yielded wait naming the phase and the
 * condition for going on. Start takes the first step at once if the host is active and lists the
 * routine; ResumeAll then advances, phase by phase, those whose wait is over. Stopping only sets a
 * flag, and ended routines leave the list after a pass.
 */
namespace KnurlPilot.Platform;

/// <summary>A sequence of steps spread over frames, hosted by a component.</summary>
public sealed class Routine
{
    private static readonly RunLocal<List<Routine>> All = new(() => []);

    private readonly Component _host;
    private readonly int _hostTimesHidden;
    private readonly IEnumerator<Wait> _steps;
    private Wait _wait = Wait.NextFrame;
    private int _waitingSinceFrame;
    private bool _isOver;

    private Routine(Component host, IEnumerator<Wait> steps) =>
        (_host, _steps, _hostTimesHidden) = (host, steps, host.Node.TimesHidden);

    /// <summary>
    /// Started at a hide count of 3, a routine ends for good once its host is hidden, since showing
    /// it again leaves the count at 4.
    /// </summary>
    public bool IsRunning =>
        !_isOver && _host.IsAlive && _host.Node.IsActiveInScene && _host.Node.TimesHidden == _hostTimesHidden;

    internal double WaitingSince { get; private set; }

    internal double WaitingSinceReal { get; private set; }

    public void Stop() => _isOver = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (routine.IsRunning)
        {
            All.Value.Add(routine);
            routine.Resume();
        }
        else
        {
            routine.Stop();
        }

        return routine;
    }

    internal static void StopAll(Component host)
    {
        foreach (var routine in All.Value)
        {
            routine._isOver |= routine._host == host;
        }
    }

    internal static void ResumeAll(FramePhase phase)
    {
        var all = All.Value;
        // The count is taken beforehand, so routines that a step starts are appended but not
        // visited in this pass.
        for (int i = 0, count = all.Count; i < count; i++)
        {
            var routine = all[i];
            // A routine that began waiting in frame 10, even earlier in that frame, goes on in
            // Update from frame 11; the other phases have no such limit.
            if (routine.IsRunning && routine._wait.Phase == phase
                && (phase != FramePhase.Update || routine._waitingSinceFrame != Time.Frame))
            {
                routine.Resume();
            }
        }

        all.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Resume()
    {
        try
        {
            if (!_wait.IsOver(this))
            {
                return;
            }

            if (_steps.MoveNext())
            {
                (_wait, _waitingSinceFrame, WaitingSince, WaitingSinceReal) = (_steps.Current, Time.Frame, Time.Now, Time.Real);
            }
            else
            {
                Stop();
            }
        }
        catch (Exception fault) when (Engine.Survives(fault))
        {
            // A survivable fault ends this routine alone, and the pass goes on to the rest.
            Stop();
        }
    }
}
