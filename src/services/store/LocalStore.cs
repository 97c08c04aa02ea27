namespace KnurlPilot.Services;

/// <summary>A test store: it asks on a sheet of its own, charges nothing, and delivers until the game acknowledges.</summary>
public sealed class LocalStore(IStorePresenter presenter) : IStore, IStoreController, IStoreExtensions
{
    // Long enough for the first screen to be there, so that what is owed is not handed over behind it.
    private const float RestoreSeconds = 1;

    private IStoreListener _listener = null!;
    private IReadOnlyList<CatalogueEntry> _catalogue = [];
    private Queue<Product> _owed = [];
    private Node? _sheet;

    public PurchaseLedger Ledger => field ??= new PurchaseLedger();

    public IReadOnlyList<CatalogueEntry> Catalogue => _catalogue;

    /// <summary>Turn off before the first frame for a store that never starts.</summary>
    public bool IsAvailable { get; set; } = true;

    /// <summary>Turn on to make every payment fail.</summary>
    public bool Declines { get; set; }

    /// <summary>How long a payment takes to reach the game. Infinity is a store that takes the order and never answers.</summary>
    public float AnswerSeconds { get; set; } = 0.3f;

    public void Initialize(IStoreListener listener, IReadOnlyList<CatalogueEntry> catalogue)
    {
        (_listener, _catalogue) = (listener, catalogue);
        MainThread.Post(() =>
        {
            if (!IsAvailable)
            {
                listener.OnInitializeFailed(StoreFailure.Unavailable, "The store is switched off");
            }
            else if (catalogue.Count == 0)
            {
                listener.OnInitializeFailed(StoreFailure.EmptyCatalogue);
            }
            else
            {
                _owed = new Queue<Product>(Ledger.Unacknowledged);
                listener.OnInitialized(this, this);
            }
        });
    }

    public void StartPurchase(string productId)
    {
        if (_catalogue.FirstOrDefault(listed => listed.Product.Id == productId) is not { } entry)
        {
            Fail(new Product(productId, 0, ""), PurchaseFailure.UnknownProduct);
        }
        else if (_sheet is not null)
        {
            Fail(entry.Product, PurchaseFailure.AlreadyPurchasing);
        }
        else
        {
            ShowSheet(entry);
        }
    }

    public void RestoreTransactions(Action<bool, string> finished) => Tween.After(null, RestoreSeconds, () =>
    {
        while (Device.IsOnline && _owed.TryDequeue(out var purchase))
        {
            Engine.Guard(() => Deliver(purchase));
        }

        finished(Device.IsOnline, Device.IsOnline ? "" : "No internet connection");
    }).InRealTime();

    private void ShowSheet(CatalogueEntry entry)
    {
        void Buy() => Answer(() => Pay(entry.Product));
        void Cancel() => Answer(() => Fail(entry.Product, PurchaseFailure.Cancelled));
        _sheet = SystemOverlay.Show(presenter.BuildSheet(entry, Buy, Cancel), presenter.DesignSize, isModal: true, Cancel);
    }

    // The sheet lasts to the end of the frame, in which both a tap and the back key may still reach it.
    private void Answer(Action then)
    {
        if (_sheet is { } sheet)
        {
            _sheet = null;
            sheet.Destroy();
            then();
        }
    }

    private void Pay(Product product)
    {
        if (Declines)
        {
            Fail(product, PurchaseFailure.Declined);
        }
        else if (!Device.IsOnline || Ledger.Book(product) is not { } purchase)
        {
            Fail(product, PurchaseFailure.Unavailable);
        }
        else if (float.IsFinite(AnswerSeconds))
        {
            Tween.After(null, AnswerSeconds, () => Deliver(purchase)).InRealTime();
        }
    }

    private void Deliver(Product purchase)
    {
        if (_listener.ProcessPurchase(new PurchaseEvent(purchase)) == PurchaseResult.Complete)
        {
            Ledger.Acknowledge(purchase);
        }
    }

    private void Fail(Product product, PurchaseFailure reason) =>
        MainThread.Post(() => _listener.OnPurchaseFailed(product, reason));
}
