/*
 * Carries the outcome of a played level; PiggyBankLogic reads Star from it to work out newly
 * earned stars.
 */
namespace Nimbral;

/// <summary>How one level ended.</summary>
public sealed class LevelResultData
{
    public int LevelId { get; init; }

    public bool Result { get; init; }

    public int Star { get; init; }

    public int Score { get; init; }

    public int CurrentLevel { get; init; }

    public bool IsRoyalLeague { get; init; }

    public int RoundIndex { get; init; }
}
