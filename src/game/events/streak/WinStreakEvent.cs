/// <summary>The win streak: it counts the levels won in a row, until the player gives one up.</summary>
public sealed class WinStreakEvent() : TimedEvent("winStreak", "WIN STREAK")
{
    public static readonly WinStreakEvent Instance = new();

    public override WinStreakConfig Config => GameCore.CONFIG.winStreakConfig;

    public override DateTime Now => GameCore.NOW_WIN_STREAK;

    public override CommonEventState State { get => Core.WinStreakState; set => Core.WinStreakState = value; }

    public override DateTime EndTime { get => Core.WinStreakEndTime; set => Core.WinStreakEndTime = value; }

    public override string EndContext => $"win_streak_{Core.NumberWinStreak}";

    public override string EndMessage => "[WIN STREAK] Event Win Streak END";

    public void CountWin()
    {
        if (IsOpen)
        {
            Core.NumberWinStreak++;
            Core.NeedTriggerWinStreakBtnAnim = true;
        }
    }

    /// <summary>The player keeps what was claimed, and can reach and claim every milestone again.</summary>
    public void Break()
    {
        if (IsOpen)
        {
            // The wipe forgets what the streak reached, so what it reached and left unclaimed is paid first, as at the end.
            Prefs.WriteTogether(() =>
            {
                Claim(TakeAllDue);
                (Core.NumberWinStreak, Core.ClaimedWinStreak) = (0, []);
            });
        }
    }

    public bool IsClaimed(WinStreakData milestone) => Core.ClaimedWinStreak.Contains($"{milestone.WinStreak}");

    public bool IsClaimable(WinStreakData milestone) => Core.NumberWinStreak >= milestone.WinStreak && !IsClaimed(milestone);

    /// <summary>Marks every due milestone as claimed and returns their rewards, each kind once. Pay them in the same write.</summary>
    public List<RewardData> TakeAllDue() => RewardData.Merged([.. Config.Data.SelectMany(Take)]);

    /// <summary>Marks a due milestone as claimed and returns its rewards, or else nothing. Pay them in the same write.</summary>
    public List<RewardData> Take(WinStreakData milestone)
    {
        if (!IsClaimable(milestone))
        {
            return [];
        }

        Core.ClaimedWinStreak = [.. Core.ClaimedWinStreak, $"{milestone.WinStreak}"];
        return milestone.Rewards;
    }
}
