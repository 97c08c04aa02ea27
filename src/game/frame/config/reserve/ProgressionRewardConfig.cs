/// <summary>A track of experience levels with a reward at each.</summary>
public sealed class ProgressionRewardConfig
{
    private const int Levels = 200;
    private const int ScorePerLevel = 100;

    public bool reset = true;
    public int timeReset = 604800;
    public Config expLevel = new();
    public SerializedDictionary<int, ProgressionReward> listReward = [];

    public void SetCurveLevelScore()
    {
        var added = Enumerable.Range(0, Levels).Select(level => new CurveKey(level, ScorePerLevel * level));
        expLevel._curve = Curve.Through(expLevel._curve.Keys.UnionBy(added, key => key.Time).OrderBy(key => key.Time));
    }
}

/// <summary>What an experience level gives every player, and what it gives a paying one.</summary>
public sealed record ProgressionReward(ItemReward rewardNormal, ItemReward rewardVip);
