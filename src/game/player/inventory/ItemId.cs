namespace Nimbral;

/// <summary>The things that a player can own or buy.</summary>
public enum ItemId
{
    Coin = 1000,
    Heart = 1001,

    /// <summary>Counted in seconds.</summary>
    UnlimitHeartTime = 1002,
    Hole = 2000,
    Hammer = 2001,
    Toolbox = 2002,
    Shovel = 3000,
    RemoveAds = 10000,
}
