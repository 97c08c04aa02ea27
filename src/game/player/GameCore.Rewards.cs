partial class GameCore
{
    /// <summary>The balance before its last change, which the coin bar counts up from.</summary>
    public int OldCoin { get; set; }

    /// <summary>
    /// Coins that are granted but not yet in the balance. Screens change it through a <see cref="RewardClaim"/>.
    /// </summary>
    public int TempCoin { get; set; }

    internal RewardLedger Ledger { get; } = new();

    /// <summary>What the last run left owed, promised again at launch until it can be paid.</summary>
    private List<RewardClaim> LeftoverClaims { get; set; } = [];

    /// <summary>Applies a reward at once, but for coins, which only become pending.</summary>
    public void AddReward(RewardData data)
    {
        switch (data.Type)
        {
            case RewardData.RewardType.COIN:
                TempCoin += data.Amount;
                break;
            case RewardData.RewardType.HEART:
                CurrentHeart += data.Amount;
                break;
            case RewardData.RewardType.UNLIMIT_HEART_TIME:
                TriggerUnlimitHeart(data.Amount);
                break;
            case RewardData.RewardType.HOLE:
                NumberFreeHole += data.Amount;
                break;
            case RewardData.RewardType.HAMMER:
                NumberFreeHammer += data.Amount;
                break;
            case RewardData.RewardType.TOOLBOX:
                NumberFreeToolbox += data.Amount;
                break;
        }
    }

    /// <summary>Adds something bought, coins included, and reports it.</summary>
    public void AddQuantity(ItemId id, int quantity)
    {
        Action? add = id switch
        {
            ItemId.Coin => () => CurrentCoin += quantity,
            ItemId.Heart => () => CurrentHeart += quantity,
            ItemId.UnlimitHeartTime => () => TriggerUnlimitHeart(quantity),
            ItemId.Hole => () => NumberFreeHole += quantity,
            ItemId.Hammer => () => NumberFreeHammer += quantity,
            ItemId.Toolbox => () => NumberFreeToolbox += quantity,
            ItemId.Shovel => () => CurrentShovel += quantity,
            _ => null,
        };
        add?.Invoke();
        RewardTracking.ReportEarned("IAP", "purchase", id.ToString().ToLowerInvariant(), quantity, id);
    }

    public int GetQuantity(ItemId id) => id == ItemId.RemoveAds ? 0 : UserProfile.data.CurrentStorage.GetQuantity(id);

    public Sprite GetRewardImage(RewardData.RewardType type) => type switch
    {
        RewardData.RewardType.HEART => CONST.HEART_IMG,
        RewardData.RewardType.UNLIMIT_HEART_TIME => CONST.UNLIMIT_HEART_IMG,
        RewardData.RewardType.HOLE => CONST.HOLE_IMG,
        RewardData.RewardType.HAMMER => CONST.HAMMER_IMG,
        RewardData.RewardType.TOOLBOX => CONST.TOOLBOX_IMG,
        _ => CONST.COIN_IMG,
    };

    public string GetRewardText(RewardData data) =>
        data.Type == RewardData.RewardType.UNLIMIT_HEART_TIME ? CustomUtils.Utils.ToDurationText(data.Amount) : $"x{data.Amount}";

    // The game may never come back from the background, so nothing stays pending there.
    private void CreditPendingCoins() => Prefs.WriteTogether(() =>
    {
        (var pending, TempCoin) = (TempCoin, 0);
        Ledger.ForgetPendingCoins();
        CurrentCoin += pending;
    });

    private void PromiseLeftoverRewards()
    {
        LeftoverClaims =
        [
            .. RewardLedger.TakeLeftovers().GroupBy(reward => reward.Source).Select(owed => new RewardClaim(
                owed.Select(reward => reward.ToReward()), owed.Key is { } source ? new RewardReport(source) : null)),
        ];
        LeftoverClaims.ForEach(claim => claim.Promise());
    }

    // Rewards that no screen granted are reported as they are granted here, as their screen would have reported them; so they
    // wait for the first frame, by which the managers made after the player's record are there to hear of them.
    private void PayLeftoverRewards()
    {
        if (LeftoverClaims.Count > 0)
        {
            var claims = LeftoverClaims;
            LeftoverClaims = [];
            Pay(claims, isHeard: TrackingManager.InstanceOrNone is not null);
        }
    }

    // Apart, because the closure is made on entry: the check above runs in every frame, and must not make garbage.
    private static void Pay(List<RewardClaim> claims, bool isHeard) => Prefs.WriteTogether(() => claims.ForEach(claim =>
    {
        if (!isHeard)
        {
            claim.KeepUnreported();
        }

        claim.Collect();
    }));
}
