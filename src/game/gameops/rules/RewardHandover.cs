namespace Threadwise;

/// <summary>
/// Hands a rewarded video's reward to its placement twice: to keep as soon as the video has earned it, and to show once the
/// card has gone as well, whichever the network reports first.
/// </summary>
/// <remarks>
/// The card stays up after the video's end until the player closes it, and what a reward sets going (a level's clock, a
/// flight of coins, a screen) would run unseen behind it; a game that ends meanwhile must still keep what was earned.
/// </remarks>
internal sealed class RewardHandover(Action? onEarned, Action? onPlayOut)
{
    private bool _isEarned;
    private bool _isClosed;

    public void Earn()
    {
        if (_isEarned)
        {
            return;
        }

        _isEarned = true;
        onEarned?.Invoke();
        PlayOutIf(_isClosed);
    }

    public void Close()
    {
        if (_isClosed)
        {
            return;
        }

        _isClosed = true;
        PlayOutIf(_isEarned);
    }

    private void PlayOutIf(bool isDue)
    {
        if (isDue)
        {
            onPlayOut?.Invoke();
        }
    }
}
