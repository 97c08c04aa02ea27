using KnurlPilot.Services;
using Korvane.Common;

namespace Nimbral;

partial class IAPManager
{
    private const string GrantedKey = "IAPGrantedTransactions";
    private const string OwedReportsKey = "IAPOwedReports";
    private const int GrantsRemembered = 200;

    // Transactions that have been counted and granted, and which of them are still to be reported, with the screen that
    // sold them. A report is struck off only once it is made, so one that a kill cut off is made at the redelivery.
    private List<string> _grantedTransactions = [];
    private Dictionary<string, string?> _owedReports = [];

    public List<string> OneTimePurchaseBundleIds { get; set; } = [];

    /// <summary>The one-time products bought in this run.</summary>
    public List<string> OneTimePurchaseHistory { get; } = [];

    /// <summary>The number of completed purchases, by store id.</summary>
    public Dictionary<string, int> QuantityBundleHistory { get; private set; } = [];

    /// <summary>The offers that the home screen has popped up.</summary>
    public List<string> BundleShowHistory { get; private set; } = [];

    public int GetBundlePurchaseQuantity(string id) => QuantityBundleHistory.GetValueOrDefault(id);

    public bool DidPurchase(string id) => GetBundlePurchaseQuantity(id) > 0;

    public int GetTotalPurchaseCount() => QuantityBundleHistory.Values.Sum();

    public void AddBundlePurchaseHistory(string id, int quantity)
    {
        QuantityBundleHistory[id] = GetBundlePurchaseQuantity(id) + quantity;
        SaveBundlePurchaseHistory();
    }

    public void AddPurchaseHistory(string id)
    {
        if (!OneTimePurchaseHistory.Contains(id))
        {
            OneTimePurchaseHistory.Add(id);
        }
    }

    public bool DidShowBundle(string bundleId) => BundleShowHistory.Contains(bundleId);

    public void AddBundleShowHistory(string bundleId)
    {
        if (!DidShowBundle(bundleId))
        {
            BundleShowHistory.Add(bundleId);
            SaveBundleShowHistory();
        }
    }

    public void RemoveBundleShowHistory(string bundleId)
    {
        if (BundleShowHistory.Remove(bundleId))
        {
            SaveBundleShowHistory();
        }
    }

    /// <summary>Does nothing: the one-time history lasts only for the run.</summary>
    public void SavePurchaseHistory()
    {
    }

    /// <inheritdoc cref="SavePurchaseHistory"/>
    public void LoadPurchaseHistory()
    {
    }

    private static T Stored<T>(string key, Predicate<T>? isSound = null)
        where T : new() => StoredRecord.Read(key, LocalDatabase.GetJSONData, isSound);

    // A restored transaction may have a new id, and then names the one that it restores.
    private static string TransactionOf(PurchaseEvent purchase) =>
        string.IsNullOrEmpty(purchase.OriginalTransactionId) ? purchase.Product.TransactionId : purchase.OriginalTransactionId;

    private bool WasGranted(PurchaseEvent purchase) => _grantedTransactions.Contains(TransactionOf(purchase));

    private void RememberGrant(PurchaseEvent purchase, string? reportScreen)
    {
        var transaction = TransactionOf(purchase);
        _grantedTransactions = [.. _grantedTransactions.TakeLast(GrantsRemembered - 1), transaction];
        LocalDatabase.SetJSONData(GrantedKey, _grantedTransactions);
        if (reportScreen is not null)
        {
            _owedReports[transaction] = reportScreen;
            LocalDatabase.SetJSONData(OwedReportsKey, _owedReports);
        }
    }

    /// <summary>The screen that the purchase's report names, if the report is still to be made; else null.</summary>
    private string? OwedReportScreen(PurchaseEvent purchase) =>
        _owedReports.TryGetValue(TransactionOf(purchase), out var screen) ? screen ?? "" : null;

    private void StrikeOffReport(PurchaseEvent purchase)
    {
        _owedReports.Remove(TransactionOf(purchase));
        LocalDatabase.SetJSONData(OwedReportsKey, _owedReports);
    }

    private void LoadHistories()
    {
        QuantityBundleHistory = Stored<Dictionary<string, int>>(Global.LocalDatabaseKey.IAP_BUNDLE_PURCHASE_HISTORY);
        BundleShowHistory = Stored<List<string>>(Global.LocalDatabaseKey.IAP_BUNDLE_SHOW_HISTORY);
        _grantedTransactions = Stored<List<string>>(GrantedKey);
        _owedReports = Stored<Dictionary<string, string?>>(OwedReportsKey);
    }

    private void SaveBundlePurchaseHistory() =>
        LocalDatabase.SetJSONData(Global.LocalDatabaseKey.IAP_BUNDLE_PURCHASE_HISTORY, QuantityBundleHistory);

    private void SaveBundleShowHistory() =>
        LocalDatabase.SetJSONData(Global.LocalDatabaseKey.IAP_BUNDLE_SHOW_HISTORY, BundleShowHistory);
}
