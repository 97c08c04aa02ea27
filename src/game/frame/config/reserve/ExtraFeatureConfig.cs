/// <summary>The settings of side features: timed gifts, a wheel, a chest room, monthly rewards and ranked tiers.</summary>
public sealed class ExtraFeatureConfig
{
    public List<ItemReward> onlineRewards = [];
    public int freeSpinsPerDay;
    public List<ItemReward> luckyWheelRewards = [];
    public List<ItemReward> chestRoomRewards = [];
    public List<ItemReward> puzzleRewards = [];
    public SerializedDictionary<int, ItemReward> monthlyRewards = [];
    public List<string> names = [];
    public List<TierConfig> tiers = [];
    public Curve rankToScoreCurve = new();
    public int rankDecreaseSeconds;
    public int rankDecreaseAmount;

    private float _slope;
    private float _intercept;

    /// <summary>Straightens <see cref="rankToScoreCurve"/> after a change, and notes the line of its last stretch.</summary>
    public void RefitRankLine()
    {
        CustomUtils.Utils.SetCurveLinear(rankToScoreCurve);
        if (rankToScoreCurve.Keys is [.., _, var last])
        {
            _slope = last.InTangent;
            _intercept = last.Value - (_slope * last.Time);
        }
    }

    /// <summary>The rank at which the curve's last stretch, raised by the offset, would reach a score of zero.</summary>
    public float GetMaxRankAtZeroScore(float offset) => (-_intercept - offset) / _slope;
}

/// <summary>A ranked tier: the score that it takes, and what it pays.</summary>
public sealed record TierConfig(string tierName, int scoreRequire, Sprite icon, RewardType rewardType, int coinRewardValue);
