namespace Nimbral;

/// <summary>Hands rewards over one screen at a time: a payout that comes while another is on show waits for it to go.</summary>
/// <remarks>
/// Two payouts can come together, as when the calendar runs past two ends of an event while the first end's screen shows, or
/// when several events end at one launch. Shown at once, the second would cover the first, or take over its screen and leave
/// its coins pending where no button pays them. A payout that waits has already been promised or granted by its caller, so
/// what it owes is on disk all the same.
/// </remarks>
public sealed class PayoutQueue
{
    private static readonly RunLocal<PayoutQueue> OfRun = new(() => new PayoutQueue());

    private readonly Queue<Func<Component>> _waiting = [];

    // The payout's screen, or what stays on show of it while its rewards land after it has gone.
    private Component? _shown;

    public static PayoutQueue Current => OfRun.Value;

    /// <summary>Whether a payout is on show, from its screen's opening until its last reward has landed and it has gone.</summary>
    public bool IsHandingOver => _shown is { IsAlive: true };

    /// <summary>Opens a payout's screen now, or once every payout before it has been handed over.</summary>
    /// <param name="open">Opens the screen, which holds the turn until it calls <see cref="Done"/> or is destroyed.</param>
    public void Enqueue(Func<Component> open)
    {
        _waiting.Enqueue(open);
        OpenNext();
    }

    /// <summary>The screen is going while its rewards are still flying, and <paramref name="landing"/> holds the turn instead,
    /// until it calls <see cref="Done"/> or is destroyed.</summary>
    public void PassOn(Component view, Component landing)
    {
        if (_shown == view)
        {
            _shown = landing;
        }
    }

    /// <summary>The payout has handed over its rewards and gone, and the next payout may open.</summary>
    public void Done(Component shown)
    {
        if (_shown == shown)
        {
            _shown = null;
        }

        OpenNext();
    }

    private void OpenNext()
    {
        if (HomeCover.MayOpen(HomeCover.Opening.Payout) && _waiting.TryDequeue(out var open))
        {
            _shown = open();
        }
    }
}
