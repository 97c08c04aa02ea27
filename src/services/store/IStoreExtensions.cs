namespace KnurlPilot.Services;

/// <summary>What a ready store offers beside selling.</summary>
public interface IStoreExtensions
{
    /// <summary>Delivers what the player is still owed, then calls back with success or the reason for failing.</summary>
    void RestoreTransactions(Action<bool, string> finished);
}
