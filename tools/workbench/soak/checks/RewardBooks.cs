using KnurlPilot.Services;

namespace KnurlPilot.Workbench;

/// <summary>Keeps books of its own beside the game's, and fails on a negative balance or a reward paid twice or lost.</summary>
/// <remarks>
/// What the player earns, wins on the wheel, watches a video for or buys becomes owed. Each payment that analytics hears of
/// settles some of that, and must show in the balance in the same frame. What a run still owes at its end, however it ends,
/// must be in the balance after the next launch.
/// </remarks>
internal sealed partial class RewardBooks
{
    private readonly GameDriver _game;
    private readonly Tally _tally;
    private readonly Earnings _earnings = new();
    private readonly Purse _expected = new();
    private readonly Purse _owed = new();
    private readonly Purse _carried = new();
    private readonly Queue<int> _racePrizeTimes = [];
    private readonly List<SentEvent> _heard = [];
    private readonly Dictionary<string, Product> _orders = [];
    private bool _hasOpened;
    private int _framesOfRun;
    private int _heartsJustPaid;
    private RaceRewardUI? _raceScreen;

    public RewardBooks(GameDriver game, Tally tally)
    {
        (_game, _tally) = (game, tally);
        game.BeforeLaunch += BeginRun;
    }

    /// <summary>To be called after every frame.</summary>
    public void Check()
    {
        // Analytics holds the first events back until it has started.
        if (++_framesOfRun < GameDriver.FramesToFirstScreen)
        {
            return;
        }

        if (_framesOfRun == GameDriver.FramesToFirstScreen)
        {
            // A streak that ends in the frame of a claim wipes the claim's mark before the frame is over.
            _game.Core.OnClaimWinStreak += () => _earnings.AddTo(_owed, _game.Core, []);
        }

        var ended = _heard.FindAll(sent => sent.Name == "EVENT_END").ConvertAll(sent => sent["event_name"]);
        _earnings.AddTo(_owed, _game.Core, ended);
        FollowOrders();
        FollowLog();
        _heard.ForEach(Enter);
        _heard.Clear();
        FollowRaceScreen();
        foreach (var item in Purse.Items)
        {
            Compare(item);
        }

        (_hasOpened, _heartsJustPaid) = (true, 0);
    }

    /// <summary>To be called when no screen is left that could still pay.</summary>
    public void CheckNothingIsOwed()
    {
        foreach (var item in Purse.Items.Where(item => _owed[item] > 0))
        {
            throw new SoakFailure($"A reward was lost: {_owed[item]} {item} earned and never paid.");
        }

        if (_game.Core.TempCoin != 0)
        {
            throw new SoakFailure($"A reward was lost: {_game.Core.TempCoin} coins are pending, and no screen will pay them.");
        }

        if (_unpaidVideos > 0)
        {
            throw new SoakFailure($"A reward was lost: a video for {_placement} was watched to its end and never paid.");
        }
    }

    private void BeginRun()
    {
        (_framesOfRun, _linesRead, _unpaidVideos, _isWinUnclaimed, _raceScreen) = (0, 0, 0, false, null);

        // The launch pays what is left, prizes that waited for their screens included.
        _racePrizeTimes.Clear();
        _game.Analytics.EventLogged += (name, parameters) => _heard.Add(
            new SentEvent(name, new(parameters.Select(field => KeyValuePair.Create(field.Name, field.Value)))));
        _game.Ads.Reported += CountVideo;
        foreach (var item in Purse.Items)
        {
            _carried[item] = _owed[item];
            Pay(item, _owed[item]);
        }
    }

    private void Pay(ItemId item, int amount)
    {
        _owed[item] -= amount;
        _expected[item] += amount;
        _heartsJustPaid += item == ItemId.Heart ? amount : 0;
    }

    private void Compare(ItemId item)
    {
        var core = _game.Core;
        var saved = core.GetQuantity(item);
        if (saved < 0 || core.TempCoin < 0)
        {
            throw new SoakFailure($"A balance is negative: {saved} {item}, and {core.TempCoin} coins pending.");
        }

        if (_owed[item] < 0)
        {
            throw new SoakFailure($"A reward was paid twice: {-_owed[item]} {item} more than the player has earned.");
        }

        var due = item == ItemId.UnlimitHeartTime ? _racePrizeTimes.Sum() : 0;
        var balance = saved + (item == ItemId.Coin ? core.TempCoin : 0);
        var surplus = balance + due - _expected[item];

        if (_hasOpened && surplus != 0 && !MovesUnreported(item, surplus))
        {
            throw new SoakFailure($"A reward was {(surplus > 0 ? "paid twice" : "lost")}: "
                + $"the balance is {balance} {item}, and the books say {_expected[item]}.");
        }

        _expected[item] = balance + due;
    }

    private bool MovesUnreported(ItemId item, int surplus) => item switch
    {
        // Hearts grow back and are refilled up to their cap, are cut down to it, and are lost one at a time.
        ItemId.Heart when surplus > 0 => _game.Core.CurrentHeart - _heartsJustPaid <= _game.Core.MaxHeart,
        ItemId.Heart => surplus == -1 || _game.Core.CurrentHeart >= _game.Core.MaxHeart - 1,

        // A second runs out in each frame at most, and the frame of a return from the background is not looked at.
        ItemId.UnlimitHeartTime => surplus is -1 or -2,
        ItemId.Shovel => surplus == -1 && _game.Find<CityPhaseUI>() is not null,
        _ => false,
    };

    // An order leaves the store's ledger when the game says that it has delivered it.
    private void FollowOrders()
    {
        var open = _game.Store.Ledger.Unacknowledged;
        if (open.Count == 0 && _orders.Count == 0)
        {
            return;
        }

        foreach (var (id, order) in _orders.Where(known => open.All(order => order.TransactionId != known.Key)).ToList())
        {
            _orders.Remove(id);
            Deliver(IAPManager.Instance.IAPBundles.First(row => row.StoreBundleId == order.Id));
        }

        foreach (var order in open)
        {
            _orders[order.TransactionId!] = order;
        }
    }

    private void Deliver(IAPBundle bundle)
    {
        _tally.Count("purchases", $"{bundle.BundleType}");
        if (bundle.BundleType != IAPBundleType.BPBundle)
        {
            bundle.Payout.ForEach(line => _owed[line.Id] += line.Quantity);
        }
        else if (!_game.Core.HasPurchaseBP)
        {
            throw new SoakFailure($"A reward was lost: \"{bundle.BundleName}\" was paid for, and the player has no gold pass.");
        }
    }
}
