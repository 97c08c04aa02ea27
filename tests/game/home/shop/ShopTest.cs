namespace KnurlPilot.Tests;

/// <summary>A game on the home screen, at a level before the first special offer.</summary>
public abstract class ShopTest : GameTest
{
    protected static IAPManager Iap => IAPManager.Instance;

    protected static IAPBundle Row(string name) => Iap.IAPBundles.Single(row => row.BundleName == name);

    /// <summary>Starts a purchase as a card of another screen does.</summary>
    protected static void Press(string name)
    {
        Action<IAPBundle>? buy = null;
        ShopManager.Instance.SetBuyAction(ref buy);
        buy!(Row(name));
    }

    protected void Launch() => Game.Launch(record => record.CurrentLevel = 11).Pass(2);

    protected void TakeReward()
    {
        Game.Pass(0.4);
        Game.Tap("OK");
        Game.PassUntil(() => Game.Find<PopupRewardUI>() is null);
    }

    protected void Buy(string name)
    {
        Press(name);
        Game.ConfirmPurchase();
        TakeReward();
    }
}
