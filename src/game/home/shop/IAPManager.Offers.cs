using Korvane.Common;

namespace Nimbral;

partial class IAPManager
{
    private const long SecondsADay = 24 * 60 * 60;

    /// <summary>While above zero, the moment until which every loop offer pauses.</summary>
    private long _specialBundleEndWaitTime;

    /// <summary>The clock of the offers, in Unix seconds.</summary>
    public static long Now => GameCore.NOW_IAP.ToUnixTimeSeconds();

    /// <summary>In saved order. A record can outlive its row in the product table.</summary>
    public List<SBundleOfferData> SpecialBundleOffers { get; private set; } = [];

    public bool HasSpecialOffer(string bundleId) => GetSpecialBundleOffer(bundleId) is not null;

    /// <summary>Whether the offer can be bought now: a timed offer goes with its purchase, and a purchase of the daily offer
    /// pauses every daily offer until the next one starts.</summary>
    public bool IsOnSale(string bundleId) => GetSpecialBundleOffer(bundleId) is { } offer && IsLive(offer);

    // A plain loop, because the offer cards ask every frame.
    public SBundleOfferData? GetSpecialBundleOffer(string bundleId)
    {
        foreach (var offer in SpecialBundleOffers)
        {
            if (offer.BundleId == bundleId)
            {
                return offer;
            }
        }

        return null;
    }

    public long GetSpecialBundleEndTime(string bundleId) => GetSpecialBundleOffer(bundleId)?.End ?? 0;

    public int GetSpecialBundleQuantity(string bundleId) => GetSpecialBundleOffer(bundleId)?.Quantity ?? 0;

    public void SetSpecialBundleEndTime(string bundleId, long endTime)
    {
        if (GetSpecialBundleOffer(bundleId) is { } offer)
        {
            offer.End = endTime;
            SaveSpecialOffers();
        }
    }

    /// <summary>Those of the bundles that the offer screen would show now, the first to end in front.</summary>
    public List<IAPBundle> LiveOffersAmong(List<IAPBundle> bundles) =>
    [
        .. SpecialBundleOffers.Where(IsLive).OrderBy(offer => offer.End)
            .Select(offer => bundles.Find(row => row.BundleId == offer.BundleId))
            .OfType<IAPBundle>()
            .Where(row => row is { IsSelling: true, BundleType: IAPBundleType.SBundle }),
    ];

    public bool IsSpendingMet(SBundleOfferData offer) =>
        offer.Spending == 0 ? GetTotalPurchaseCount() == 0 : GetTotalPurchaseCount() >= offer.Spending;

    public bool IsLoopOfferActive(SBundleOfferData offer) =>
        offer is { Type: SBundleType.Loop, Start: > 0 } && Now < offer.End
        && IsSpendingMet(offer) && _specialBundleEndWaitTime == 0;

    /// <summary>Drops the offers that are sold out or over, and moves the loop offers on.</summary>
    public void UpdateSpecialEventStatus()
    {
        if (SpecialBundleOffers.RemoveAll(IsOver) > 0)
        {
            SaveSpecialOffers();
        }

        ProcessLoopBundles();
    }

    private bool IsLive(SBundleOfferData offer) => offer.Type switch
    {
        SBundleType.Quantity => !IsOver(offer),
        SBundleType.Loop => offer.Start <= Now && IsLoopOfferActive(offer),
        _ => offer.Start <= Now && Now < offer.End,
    };

    private bool IsOver(SBundleOfferData offer) => offer.Type switch
    {
        SBundleType.Quantity => GetBundlePurchaseQuantity(offer.BundleId) >= offer.Quantity,
        SBundleType.Time => offer.End <= Now || DidPurchase(offer.BundleId),
        _ => false,
    };

    private void ProcessLoopBundles()
    {
        var now = Now;
        PutRightAPauseSetAhead();
        if (now < _specialBundleEndWaitTime)
        {
            return;
        }

        _specialBundleEndWaitTime = 0;
        List<SBundleOfferData> rotation = [];
        foreach (var offer in SpecialBundleOffers.Where(offer => offer.Type == SBundleType.Loop))
        {
            // An offer without a row cannot be shown, and must not take a day from the others.
            if (IsSpendingMet(offer) && GetIAPBundle(offer.BundleId) is not null)
            {
                rotation.Add(offer);
            }
            else
            {
                offer.Start = offer.End = 0;
            }
        }

        if (rotation.Find(offer => offer.Start > 0) is { } running)
        {
            // A start that lies ahead means that the clock has been set back.
            if ((now >= running.End && now - running.End >= running.Wait) || running.Start >= now)
            {
                running.Start = running.End = 0;
                StartForToday(rotation[(rotation.IndexOf(running) + 1) % rotation.Count]);
            }
        }
        else if (rotation is [var first, ..])
        {
            StartForToday(first);
            first.Quantity = 0;
        }

        SaveSpecialOffers();
    }

    /// <summary>
    /// A purchase of the daily offer pauses them all until its wait has passed after the end of its day, so a pause farther
    /// ahead than a day and that wait was set while the clock was ahead: once it has been put right, the pause ends where a
    /// purchase today would have it end, and the offer bought stays bought.
    /// </summary>
    private void PutRightAPauseSetAhead()
    {
        if (SpecialBundleOffers.Find(offer => offer is { Type: SBundleType.Loop, Start: > 0 }) is { } bought
            && Clock.IsSetAhead(_specialBundleEndWaitTime, SecondsADay + bought.Wait))
        {
            _specialBundleEndWaitTime = CustomUtils.Utils.EndOfDay(GameCore.NOW_IAP).ToUnixTimeSeconds() + bought.Wait;
            SaveSpecialOffers();
        }
    }

    private void StartForToday(SBundleOfferData offer)
    {
        offer.Start = CustomUtils.Utils.StartOfDay(GameCore.NOW_IAP).ToUnixTimeSeconds();
        offer.End = CustomUtils.Utils.EndOfDay(GameCore.NOW_IAP).ToUnixTimeSeconds();
        RemoveBundleShowHistory(offer.BundleId);
    }

    private void CheckLoopBundleEndWaitTime(string id)
    {
        if (GetSpecialBundleOffer(id) is { Type: SBundleType.Loop } offer)
        {
            _specialBundleEndWaitTime = offer.End + offer.Wait;
            SaveSpecialOffers();
        }
    }

    /// <summary>A saved record keeps its values, whatever the table says now.</summary>
    private void AddSpecialOffer(SBundleOfferData offer)
    {
        if (!HasSpecialOffer(offer.BundleId))
        {
            SpecialBundleOffers.Add(offer);
            SaveSpecialOffers();
        }
    }

    /// <summary>Gives a level to the records that were saved without one.</summary>
    private void FixDataV3(List<IAPBundle> rows)
    {
        foreach (var row in rows)
        {
            if (GetSpecialBundleOffer(row.BundleId) is { Level: 0 } offer)
            {
                offer.Level = ProductTable.LayoutLevelOf(row);
            }
        }
    }

    private void LoadSpecialOffers()
    {
        SpecialBundleOffers = Stored<List<SBundleOfferData>>(
            Global.LocalDatabaseKey.IAP_SBUNDLE_EVENT_DATA, offers => offers.TrueForAll(offer => offer?.BundleId is not null));
        _specialBundleEndWaitTime = Stored<long>(Global.LocalDatabaseKey.IAP_BUNDLE_END_WAIT_TIME);
    }

    private void SaveSpecialOffers()
    {
        LocalDatabase.SetJSONData(Global.LocalDatabaseKey.IAP_SBUNDLE_EVENT_DATA, SpecialBundleOffers);
        LocalDatabase.SetJSONData(Global.LocalDatabaseKey.IAP_BUNDLE_END_WAIT_TIME, _specialBundleEndWaitTime);
    }
}
