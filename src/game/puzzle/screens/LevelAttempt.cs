/*
 * Takes a snapshot of the player's and the level's figures and sends it to analytics, either as a
 * detail event or as the end of the attempt. Current must be read while the game state still holds
 * the attempt, whereas the tracking methods use only the copied values.
 */
namespace Nimbral;

/// <summary>A copy of an attempt's figures, since some reach analytics only after the level's scene has gone.</summary>
internal sealed record LevelAttempt(string Id, int Level, int Retries, int Moves, float TimeSpent, int Boxes)
{
    public static LevelAttempt Current
    {
        get
        {
            var (player, state) = (GameCore.Instance, GameStateController.Instance);
            return new(
                player.UniqueID, player.CurrentLevel, player.RetryTimes, player.Moves,
                state.TimeSpent, state.CollectedBoxesCount);
        }
    }

    public void TrackDetail(string context) =>
        TrackingManager.Instance.TrackEventNormalGameOverDetail($"{Level}", "", TimeSpent, context, Moves, $"{Retries}", 0);

    /// <summary>
    /// Drops the fraction of the time, so 92.7 seconds is sent as 92, while TrackDetail sends it
    /// whole. With neither flag set, both go out as 0.
    /// </summary>
    public void TrackEnd(bool isWon = false, bool isAbandoned = false, string loseCause = "") =>
        TrackingManager.Instance.TrackEventGameOver(
            "classic", Id, $"{Level}", Retries, "", "", (int)TimeSpent, isWon ? 1 : 0, isAbandoned ? 1 : 0, loseCause, Boxes);
}
