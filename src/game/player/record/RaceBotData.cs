/// <summary>Where one rival stands in the race.</summary>
public sealed class RaceBotData
{
    public int AvatarId;
    public int OldBotStep;
    public int BotStep;

    /// <summary>Unix seconds.</summary>
    public long NextStepTime;
    public int FinalRank;
}
