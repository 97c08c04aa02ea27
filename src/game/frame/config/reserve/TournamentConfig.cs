/// <summary>A tournament's entry price, length in seconds, rivals and prizes.</summary>
public sealed class TournamentConfig : RivalScoreConfig
{
    public int priceToMatch = 1000;
    public int timeEvent = 432000;
    public List<ItemReward> listReward = [];
}
