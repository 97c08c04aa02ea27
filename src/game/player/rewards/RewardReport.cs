namespace Nimbral;

/// <summary>What analytics hears of a claim's rewards as they are granted: each under its source, but for kinds left out.</summary>
/// <param name="Source">Where the rewards came from.</param>
/// <param name="Unreported">Kinds that are granted without a word.</param>
public sealed record RewardReport(string Source, params RewardData.RewardType[] Unreported)
{
    public bool Covers(RewardData reward) => !Unreported.Contains(reward.Type);

    public void Send(RewardData reward)
    {
        if (Covers(reward))
        {
            RewardTracking.Report(reward, Source);
        }
    }
}
