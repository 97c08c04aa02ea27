/*
 * Draws one banner in an overlay and replaces its card on a timer. The constructor only schedules
 * the first load, so the owner can store the banner before anything is reported. Refresh then
 * loads a card or reports the failure. Revenue needs a card that is both loaded and shown, in
 * whichever order, so Refresh and the IsShown setter both end in PayWhenSeen.
 */
namespace KnurlPilot.Services;

/// <summary>A sample banner. Wherever it is asked to be, it keeps to the space that the game leaves for it.</summary>
public sealed class LocalBanner
{
    private const float RefreshSeconds = 60;

    private readonly IAdPresenter _presenter;
    private readonly Func<string?> _loadError;
    private readonly Action<AdMoment, string> _report;
    private readonly Node _space;
    private readonly Node _overlay;
    private int _edition;
    /// <summary>
    /// Set by each new card and cleared by its first showing, so hiding and showing the same card
    /// again earns nothing more.
    /// </summary>
    private bool _isUnpaid;

    internal LocalBanner(IAdPresenter presenter, Vector2? topLeft, Func<string?> loadError, Action<AdMoment, string> report)
    {
        (_presenter, TopLeft, _loadError, _report) = (presenter, topLeft, loadError, report);
        _space = new Node("Banner").Band(Anchor.Bottom, presenter.BannerHeight).Hidden();
        _overlay = SystemOverlay.Show(_space, presenter.DesignSize, isModal: false);
        RefreshAfter(LocalAdMediation.LoadSeconds);
    }

    /// <summary>Where the banner was asked to be; null for the bottom centre.</summary>
    public Vector2? TopLeft { get; }

    public Dictionary<string, string> ExtraParameters { get; } = [];

    public string Placement { get; internal set; } = "";

    public bool IsOnScreen => IsShown && IsLoaded;

    /// <summary>The part of the screen's width that the banner takes.</summary>
    public float WidthShare
    {
        get => _space.AnchorMax.X - _space.AnchorMin.X;
        // Centres the space: a share of 0.5 puts the anchors at 0.25 and 0.75.
        internal set => (_space.AnchorMin, _space.AnchorMax) = (new((1 - value) / 2, 0), new((1 + value) / 2, 0));
    }

    internal bool IsShown
    {
        get => _space.IsActive;
        set
        {
            _space.IsActive = value;
            PayWhenSeen();
        }
    }

    private bool IsLoaded => _space.Children.Count > 0;

    internal void Destroy() => _overlay.DestroyNow();

    private void RefreshAfter(float seconds) => Tween.After(_overlay, seconds, Refresh).InRealTime();

    private void Refresh()
    {
        // Scheduled before the early returns below, so a skipped or failed refresh is still
        // followed by another.
        RefreshAfter(RefreshSeconds);
        // A hidden banner keeps the card it has, but one without a card still loads, to be ready
        // when shown.
        if (IsLoaded && !IsShown)
        {
            return;
        }

        if (_loadError() is { } error)
        {
            _report(AdMoment.LoadFailed, error);
            return;
        }

        // The old card goes only once a load has succeeded, so a failure leaves it on screen.
        _space.DestroyChildren();
        _space.Add(_presenter.BuildBanner(_edition++, () => _report(AdMoment.Clicked, "")));
        _isUnpaid = true;
        _report(AdMoment.Loaded, "");
        PayWhenSeen();
    }

    private void PayWhenSeen()
    {
        if (_isUnpaid && IsOnScreen)
        {
            _isUnpaid = false;
            _report(AdMoment.RevenuePaid, "");
        }
    }
}
