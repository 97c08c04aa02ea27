using Korvane.Common;

namespace Nimbral;

/// <summary>
/// Keeps what the open claims still owe beside the player record, so that a run that ends early loses none of it.
/// </summary>
internal sealed class RewardLedger
{
    private const string Key = "owedRewards";

    private readonly List<RewardClaim> _openClaims = [];

    /// <summary>What the last run left unpaid. It leaves the ledger, so it must be paid in the same write.</summary>
    public static List<OwedReward> TakeLeftovers()
    {
        var leftovers = StoredRecord.Read<List<OwedReward>>(
            Key, SaveDataHelper.GetJSONData, rewards => rewards.TrueForAll(reward => reward is { Amount: >= 0 }));
        LocalDatabase.Delete(Key);
        return leftovers;
    }

    /// <summary>Notes what the claim owes now.</summary>
    public void Record(RewardClaim claim)
    {
        _openClaims.Remove(claim);
        _openClaims.Add(claim);
        Save();
    }

    /// <summary>Pays what every open claim still owes, as the next launch would, so that a quit leaves nothing owed.</summary>
    public void SettleAll() => Prefs.WriteTogether(() => _openClaims.ToList().ForEach(claim => claim.Collect()));

    /// <summary>Every pending coin has been credited, so no claim may credit its own again.</summary>
    public void ForgetPendingCoins()
    {
        _openClaims.ForEach(claim => claim.ForgetPendingCoins());
        Save();
    }

    private void Save()
    {
        _openClaims.RemoveAll(claim => !claim.Unpaid.Any());
        if (_openClaims.Count == 0)
        {
            LocalDatabase.Delete(Key);
        }
        else
        {
            SaveDataHelper.SetJSONData(Key, _openClaims.SelectMany(claim => claim.Unpaid).ToList());
        }
    }
}
