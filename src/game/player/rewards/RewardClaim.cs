namespace Nimbral;

/// <summary>
/// Rewards on their way to the player, paid exactly once. Every screen that pays makes one claim for each payment.
/// </summary>
/// <remarks>
/// <para>
/// A claim takes up to three steps. Each acts once however often it is called, and a later one catches up on those before it:
/// <see cref="Promise"/> (the rewards are owed, but nothing changes yet), <see cref="Grant"/> (hearts and boosters are
/// applied, and coins wait in <see cref="GameCore.TempCoin"/>) and <see cref="Collect(int?)"/> (the coins reach the balance).
/// Screens never write <see cref="GameCore.TempCoin"/> themselves: a claim takes out only its own coins, and knows when a
/// pause has already credited them.
/// </para>
/// <para>
/// From its first step on, what a claim still owes is on disk, and the next launch pays it if this run ends first. So that a
/// mark such as "milestone claimed" is never saved without its reward, or the reverse, make both in one write:
/// <code>
/// Prefs.WriteTogether(() => { core.ToolboxTreasureMilestone++; claim.Grant(); });
/// Prefs.WriteTogether(() => { core.ClaimedWinStreak = marks; PopupRewardManager.Instance.Show(rewards, source, title); });
/// </code>
/// </para>
/// </remarks>
/// <param name="rewards">What is paid; the list and its entries are left as they are.</param>
/// <param name="report">What analytics hears of each reward as it is granted. It goes into the ledger with the rewards, so that
/// a payout that the next launch makes after a kill is reported as its screen would have reported it.</param>
public sealed class RewardClaim(IEnumerable<RewardData> rewards, RewardReport? report = null)
{
    private int _pendingCoins;
    private RewardReport? _report = report;

    public IReadOnlyList<RewardData> Rewards { get; } = [.. rewards];

    public bool IsGranted { get; private set; }

    public bool IsCollected { get; private set; }

    /// <summary>What is still to be paid; pending coins have been reported with their grant.</summary>
    internal IEnumerable<OwedReward> Unpaid => !IsGranted
        ? Rewards.Select(reward => OwedReward.Of(reward, _report is not null && _report.Covers(reward) ? _report.Source : null))
        : _pendingCoins > 0 ? [OwedReward.Of(Coins(_pendingCoins), source: null)] : [];

    private int CoinTotal => Rewards.Where(reward => reward.Type == RewardData.RewardType.COIN).Sum(reward => reward.Amount);

    private static GameCore Core => GameCore.Instance;

    public static RewardClaim OfCoins(int amount) => new([Coins(amount)]);

    public void Promise() => Core.Ledger.Record(this);

    public void Grant()
    {
        if (IsGranted)
        {
            return;
        }

        (IsGranted, _pendingCoins) = (true, CoinTotal);
        Prefs.WriteTogether(() =>
        {
            Core.Ledger.Record(this);
            foreach (var reward in Rewards)
            {
                Core.AddReward(reward);
                _report?.Send(reward);
            }
        });
    }

    /// <summary>Credits the coins, and says whether this call was the one that did.</summary>
    /// <param name="coins">Paid in place of the claim's own coins, as when an ad multiplies a win.</param>
    public bool Collect(int? coins = null)
    {
        if (IsCollected)
        {
            return false;
        }

        IsCollected = true;
        Prefs.WriteTogether(() =>
        {
            Grant();
            var due = _pendingCoins + (coins - CoinTotal ?? 0);
            Core.TempCoin -= _pendingCoins;
            _pendingCoins = 0;
            Core.Ledger.Record(this);
            if (due != 0)
            {
                Core.CurrentCoin += due;
            }
        });
        return true;
    }

    /// <summary>Collects, then sends each reward flying; <paramref name="onLanded"/> comes once every one has landed.</summary>
    /// <remarks>The last reward is not always the last to land: a large amount of coins flies for seconds after a heart.</remarks>
    /// <param name="fly">Flies one reward and calls back when it has landed, as <see cref="RewardFlight.Fly"/> does.</param>
    public bool Collect(Action<RewardData, Action?> fly, Action? onLanded)
    {
        if (!Collect())
        {
            return false;
        }

        var flying = Rewards.Count;
        foreach (var reward in Rewards)
        {
            fly(reward, () =>
            {
                if (--flying == 0)
                {
                    onLanded?.Invoke();
                }
            });
        }

        if (Rewards.Count == 0)
        {
            onLanded?.Invoke();
        }

        return true;
    }

    internal void ForgetPendingCoins() => _pendingCoins = 0;

    /// <summary>Grants without a word, where the game has been started without analytics.</summary>
    internal void KeepUnreported() => _report = null;

    private static RewardData Coins(int amount) => new(RewardData.RewardType.COIN, amount);
}
