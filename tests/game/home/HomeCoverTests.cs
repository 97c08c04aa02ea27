using static Nimbral.RewardData.RewardType;

namespace KnurlPilot.Tests;

/// <summary>What may open over the home screen while a reward, an offer or another screen stands over it.</summary>
public sealed class HomeCoverTests : GameTest
{
    // Enough coins for their icons to fly for seconds.
    private const int ManyCoins = 990;

    private static bool IsAnyOfferOpen => Scenes.FindAll<IAPOfferUI>().Count > 0;

    private static bool AreCoinsFlying => Scenes.FindAll<FlyIcon>().Exists(icon => icon.Node.IsActiveInScene);

    [Theory]
    [InlineData("coins flying")]
    [InlineData("reward")]
    [InlineData("shop")]
    public void AnEventsIntroductionWaitsUntilNothingCoversTheHomeScreen(string cover)
    {
        // The level that introduces the win streak.
        Game.Launch(record => (record.CurrentLevel, record.UnlimitHeartTime) = (12, 0)).WaitFor<MainMenuUI>();
        Cover(cover);

        Game.Pass(2.5);
        Assert.Null(Game.Find<WinStreakUI>());
        Assert.True(cover != "coins flying" || (AreCoinsFlying && MainMenuManager.Instance.IsWaiting));

        Uncover(cover);
        Game.PassUntil(() => Game.Find<WinStreakUI>() is not null);
    }

    [Theory]
    [InlineData("coins flying")]
    [InlineData("reward")]
    [InlineData("shop")]
    public void NoOfferOpensOverACoverAndANewOneWaitsForIt(string cover)
    {
        Game.Launch(record => (record.CurrentLevel, record.UnlimitHeartTime) = (45, 0)).WaitFor<MainMenuUI>();
        Cover(cover);

        // The new offers are due by now. Over a reward, which leaves the home screen's buttons in reach once it has gone, an
        // offer asked for on its button is kept back as well.
        Game.Pass(2);
        Assert.NotEmpty(Scenes.FindAll<OfferBtnUI>());
        if (cover != "shop")
        {
            Scenes.FindAll<OfferBtnUI>().ForEach(button => button.OnBtnPressed());
        }

        Game.Pass(0.6);
        Assert.False(IsAnyOfferOpen);

        Uncover(cover);
        Game.PassUntil(() => IsAnyOfferOpen);
    }

    private void Cover(string cover)
    {
        if (cover == "shop")
        {
            ShopManager.Instance.ShowUI();
            return;
        }

        PopupRewardManager.Instance.Show([new RewardData(COIN, ManyCoins)], "test", "REWARD");
        Game.Pass(0.6);
        if (cover == "coins flying")
        {
            // The popup goes at once, and its coins fly on over the home screen.
            Game.Tap("OK");
            Game.PassUntil(() => Game.Find<PopupRewardUI>() is null);
            Assert.True(AreCoinsFlying);
        }
    }

    private void Uncover(string cover)
    {
        if (cover == "reward")
        {
            Game.Tap("OK");
        }
        else if (cover == "shop")
        {
            ShopManager.Instance.ShopUI!.Hide(null);
        }
    }
}
