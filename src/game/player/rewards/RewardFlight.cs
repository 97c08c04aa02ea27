namespace Nimbral;

/// <summary>
/// The way that a screen's rewards fly: from one point of the world to its bars, at an order in the "UI" layer.
/// </summary>
/// <param name="Boosters">Where boosters fly to; without it they do not fly.</param>
public sealed record RewardFlight(Vector2 From, Vector2 CoinBar, Vector2 HeartBar, int Order, Vector2? Boosters = null)
{
    /// <summary>Calls back when the last icon has landed, or at once when the reward shows none.</summary>
    public void Fly(RewardData reward, Action? onLanded)
    {
        var effects = EffectManager.Instance;
        var (effect, target, count) = reward.Type switch
        {
            RewardData.RewardType.COIN => (effects.CoinVfx, CoinBar, reward.Amount),
            RewardData.RewardType.HEART => (effects.HeartVfx, HeartBar, reward.Amount),
            RewardData.RewardType.UNLIMIT_HEART_TIME => (effects.HeartVfx, HeartBar, 1),
            RewardData.RewardType.HOLE => (effects.HoleVfx, Boosters, reward.Amount),
            RewardData.RewardType.HAMMER => (effects.HammerVfx, Boosters, reward.Amount),
            _ => (effects.ToolboxVfx, Boosters, reward.Amount),
        };
        if (target is { } end && count > 0)
        {
            effect.StartGroupItemFly(
                From, end, count, onLanded, Global.GameLayer.UI, Order, playCoinSfx: effect == effects.CoinVfx);
        }
        else
        {
            onLanded?.Invoke();
        }
    }
}
