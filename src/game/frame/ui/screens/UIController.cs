namespace Korvane.Common.UI;

/// <summary>The base of every screen and popup, whose life the <see cref="UIManager"/> drives.</summary>
public abstract class UIController : Component, IPressGate
{
    /// <summary>
    /// How long a double tap lasts. A view that has just come up takes no press for that long, since the second tap of a
    /// double tap that brought it up lands on whichever of its buttons lies where the first tap was, and one may spend.
    /// </summary>
    public const float DoubleTapSeconds = SecondTap.Seconds;

    // Lets a wait of exactly a double tap's time count, whatever the rounding of its frames.
    private const double Slack = 1e-6;

    private List<IActiveUIListener>? ActiveListeners;
    private List<IRefreshUIListener>? RefreshListeners;
    private double _activeSince = double.NegativeInfinity;

    public bool IgnoredBackKey { get; init; }

    public int UILayer { get; private set; }

    /// <summary>On its layer and not hidden under a newer set of views.</summary>
    public bool IsActive { get; private set; }

    public bool IsStarted { get; private set; }

    /// <summary>On its way out, so that the back key cannot close it a second time.</summary>
    public virtual bool IsClosing => false;

    /// <summary>Up for longer than a double tap lasts, so that a press that begins now was meant for this view.</summary>
    public bool TakesPresses => Time.Unscaled - _activeSince + Slack >= DoubleTapSeconds;

    /// <summary>Whether its own state lets its controls answer a tap, whatever its age; a drag is never held.</summary>
    protected virtual bool TakesTaps => true;

    bool IPressGate.TakesPresses => TakesPresses && TakesTaps;

    /// <summary>Takes no press for a double tap from now, as on coming up, for a view that starts afresh where it stands.</summary>
    public void HoldPresses() => _activeSince = Time.Unscaled;

    public void UIActive(int layer)
    {
        UILayer = layer;
        if (!IsActive)
        {
            _activeSince = Time.Unscaled;
            OnUIActive();
            IsActive = true;
            ActiveListeners?.ToList().ForEach(listener => listener.OnActiveUI(this));
        }
    }

    public void UIStart()
    {
        OnUIStart();
        IsStarted = true;
        TellNewestFirst(ActiveListeners, static (listener, view) => listener.OnStartUI(view));
    }

    public void UIDeactive()
    {
        IsActive = false;
        OnUIDeactive();
        TellNewestFirst(ActiveListeners, static (listener, view) => listener.OnDeactiveUI(view));
    }

    public void UIRefresh()
    {
        OnUIRefresh();
        TellNewestFirst(RefreshListeners, static (listener, view) => listener.OnRefreshUI(view));
    }

    public void Back()
    {
        if (!IsClosing)
        {
            OnBack();
        }
    }

    public void UIRemoved()
    {
        TellNewestFirst(ActiveListeners, static (listener, view) => listener.OnRemoveUI(view));
        ActiveListeners?.Clear();
        RefreshListeners?.Clear();
        OnUIRemoved();
        IsActive = IsStarted = false;
    }

    /// <summary>Takes the view off its layer and destroys it; its next show makes a new one.</summary>
    public void Release() => UIManager.Instance.ReleaseUI(this, destroy: true);

    public void RegisterActiveListener(IActiveUIListener listener)
    {
        (ActiveListeners ??= []).Add(listener);
        if (IsActive)
        {
            listener.OnActiveUI(this);
        }
    }

    public void UnregisterActiveListener(IActiveUIListener listener) => ActiveListeners?.Remove(listener);

    public void RegisterRefreshListener(IRefreshUIListener listener) => (RefreshListeners ??= []).Add(listener);

    public void UnregisterRefreshListener(IRefreshUIListener listener) => RefreshListeners?.Remove(listener);

    /// <summary>Ends a closing animation at once, so that its release cannot take away a view that is shown again.</summary>
    protected internal virtual void FinishClosing()
    {
    }

    protected virtual void OnUIStart()
    {
    }

    protected virtual void OnUIActive()
    {
    }

    protected virtual void OnUIDeactive()
    {
    }

    protected virtual void OnUIRefresh()
    {
    }

    protected virtual void OnBack()
    {
    }

    protected virtual void OnUIRemoved()
    {
    }

    private void TellNewestFirst<T>(List<T>? listeners, Action<T, UIController> tell)
    {
        for (var i = (listeners?.Count ?? 0) - 1; i >= 0; i = Math.Min(i, listeners.Count) - 1)
        {
            tell(listeners![i], this);
        }
    }
}
