/*
 * Turns a payout into a flight of icons and passes the flight's events on. StartPayoutAnimation
 * prepares the icons and the text; the fly object then reports the start, each landing and the
 * end, which set off the sounds, the floating text and this class's own events.
 */
namespace Nimbral;

/// <summary>Starts a payout of coins, with its floating text and sound if it has them, and relays how the flight goes.</summary>
public sealed class PayoutItemDirectorUI(PayoutItemFlyUI fly, FloatingTextUI? floatingText = null, PayoutItemSFX? sfx = null)
    : Component
{
    private const int MostIcons = 7;

    public event Action? OnFlyCompleted;

    public event Action<int>? OnFlyCompletedInEachCoinItem;

    /// <summary>Where in the world the coins fly to.</summary>
    public Vector2 Target { get => fly.TargetObject.Position; set => fly.TargetObject.Position = value; }

    public void Setup(Node targetObject) => fly.TargetObject = targetObject;

    /// <summary>
    /// The flights take the target's position when they are created, so Target or Setup must be set
    /// before this call. Without an origin the icons start from where the fly node already is.
    /// </summary>
    public void StartPayoutAnimation(int payoutValue, Vector2? originPos = null)
    {
        if (originPos is { } origin)
        {
            fly.Node.Position = origin;
        }

        fly.Node.IsActive = true;
        // A payout of 3 gets 3 icons, while 10 gets 7: six carry 1 coin each and the last carries
        // 4. Zero or less also gets 7.
        fly.CreateFlyObjects(payoutValue is > 0 and < MostIcons ? payoutValue : MostIcons, payoutValue);
        if (floatingText is not null)
        {
            floatingText.Node.IsActive = true;
            floatingText.Value = $"+{payoutValue}";
        }
    }

    protected override void OnCreate()
    {
        fly.OnFlyStarted += Started;
        fly.OnFlyCompletedInEachItem += Landed;
        fly.OnFlyCompleted += Completed;
    }

    protected override void OnDestroy()
    {
        fly.OnFlyStarted -= Started;
        fly.OnFlyCompletedInEachItem -= Landed;
        fly.OnFlyCompleted -= Completed;
    }

    private void Started()
    {
        // The text floats only now, once the flight's opening delay has passed and its value is in
        // place.
        sfx?.PlayFlyStartSound();
        floatingText?.DoFxFloating();
    }

    private void Landed(int coins) => OnFlyCompletedInEachCoinItem?.Invoke(coins);

    private void Completed()
    {
        sfx?.PlayFlyCompleteSound();
        OnFlyCompleted?.Invoke();
    }
}
