/*
 * Checks that rewards shown in a popup are paid exactly once, whatever happens on the way. Show
 * queues the popup; once it is open, items are granted and coins wait in TempCoin until OK moves
 * them to CurrentCoin. Icons then fly to the ClaimBars, and the next payout waits until those have
 * gone. RewardClaim is also driven directly for the Grant and Collect steps beneath the popup.
 */
using static Nimbral.RewardData.RewardType;

namespace KnurlPilot.Tests;

public sealed class RewardTests : PlayerTest
{
    public RewardTests() => Launch();

    [Fact]
    public void RewardsAreGrantedWhenThePopupIsOpenAndCoinsOnItsOk()
    {
        Reward("luckySpin", new(HAMMER, 2), new(COIN, 100));
        Assert.Equal(0, Core.NumberFreeHammer);

        Game.Pass(0.4);
        Assert.Equal((2, 100, 0), (Core.NumberFreeHammer, Core.TempCoin, Core.CurrentCoin));

        // The popup is held so that OK can be pressed again after the tap, which must pay nothing
        // more.
        var popup = Game.Find<PopupRewardUI>()!;
        Game.Tap("OK");
        popup.OkPressed();
        Game.Pass(0.4);
        Assert.Null(Game.Find<PopupRewardUI>());
        Assert.Equal((0, 100), (Core.TempCoin, Game.SavedRecord.CurrentCoin));
        // One event is logged for each of the two rewards, not one for the popup.
        Assert.Equal(2, Game.EventsNamed("earn_virtual_currency").Count);

        // The coins fly on to the bars over the home screen, whose buttons answer meanwhile.
        Assert.Contains(Scenes.FindAll<FlyIcon>(), icon => icon.Node.IsActiveInScene);
        Assert.NotNull(Game.Find<ClaimBars>());
        Game.Tap("Settings");
        Assert.NotNull(Game.WaitFor<SettingUI>());

        // The last icons shrink into the bars, which stay until they have gone.
        WaitForTheBarsToGoWithTheLastIcon();
    }

    [Fact]
    public void TheBarsStayUntilTheLastIconHasLandedThoughTheLastRewardLandsFirst()
    {
        Reward("shop", new(COIN, 500), new(HEART, 1));
        Game.Pass(0.4);
        Game.Tap("OK");

        Game.Pass(1);
        Assert.NotNull(Game.Find<ClaimBars>());
        WaitForTheBarsToGoWithTheLastIcon();
        Assert.Equal(500, Game.SavedRecord.CurrentCoin);
    }

    /// <summary>
    /// By 0.5 s the popup has made its grant, as the first test finds it done at 0.4 s; 0.1 s
    /// strikes earlier.
    /// </summary>
    [Theory]
    [InlineData("ok", 0.1)]
    [InlineData("pause", 0.1)]
    [InlineData("pause", 0.5)]
    [InlineData("quit", 0.1)]
    [InlineData("quit", 0.5)]
    [InlineData("kill", 0.1)]
    [InlineData("kill", 0.5)]
    [InlineData("kill as the coins fly", 0.5)]
    public void ARewardIsPaidExactlyOnceWhateverInterruptsIt(string interruption, double afterSeconds)
    {
        Reward("shop", new(HOLE, 1), new(COIN, 100));
        Game.Pass(afterSeconds);
        if (interruption == "pause")
        {
            Game.Engine.SetPaused(true);
            Game.Engine.SetPaused(false);
        }

        // "quit" has no branch of its own: it goes straight to the next launch with the popup
        // unanswered.
        if (interruption is "ok" or "pause")
        {
            Game.Tap("OK");
            WaitForThePopupToClose();
        }
        else if (interruption == "kill as the coins fly")
        {
            Game.Tap("OK");
            Game.Pass(0.3);
            Assert.NotNull(Game.Find<ClaimBars>());
            Game.Kill();
        }
        else if (interruption == "kill")
        {
            Game.Kill();
        }

        // One launch may make up an unfinished payment. Killing it and launching again shows that
        // the payment was recorded as done and is not repeated.
        Game.Launch().Kill();
        Game.Launch();

        Assert.Equal((1, 100), (Core.NumberFreeHole, Core.CurrentCoin));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AClaimTakesOnlyItsOwnCoinsAndAMultipliedAmountReplacesThem(bool pausesForTheAd)
    {
        // Without a pause TempCoin reaches 20 + 7 = 27. Collecting 60 for the first claim takes
        // out its 20, leaves 7 and pays 60, not 80.
        var (win, other) = (RewardClaim.OfCoins(20), RewardClaim.OfCoins(7));
        win.Grant();
        Game.Engine.SetPaused(pausesForTheAd);
        Game.Engine.SetPaused(false);
        other.Grant();

        Assert.True(win.Collect(60));
        // A claim can be collected once; the second call returns false and changes nothing.
        Assert.False(win.Collect());

        Assert.Equal((60, 7), (Core.CurrentCoin, Core.TempCoin));
    }

    [Fact]
    public void AMarkAndItsRewardReachTheDiskTogether()
    {
        Prefs.WriteTogether(() =>
        {
            Core.UserAvatar = 4;
            RewardClaim.OfCoins(50).Collect();
            // The process dies inside the group, before it is complete, so neither the avatar nor
            // the coins may be found afterwards.
            Game.Kill();
            Game.Launch();
            Assert.Equal((0, 0), (Core.UserAvatar, Core.CurrentCoin));
        });
    }

    [Fact]
    public void ASecondRewardWaitsForTheFirstAndOneWithNoIconStillCloses()
    {
        Reward("shop", new RewardData(TOOLBOX, 3));
        // The zero-coin reward must not keep this popup from closing.
        Reward("battlePass", new(COIN, 40), new(COIN, 0));
        Game.PassUntil(() => Game.Shows("x3"));

        Game.Tap("OK");
        Game.PassUntil(() => Game.Shows("x40"));
        Game.Tap("OK");
        WaitForThePopupToClose();

        Assert.Equal((3, 40), (Core.NumberFreeToolbox, Core.CurrentCoin));
    }

    [Fact]
    public void ACitysRewardMovesOnToTheNextCityOnce()
    {
        Core.CurrentBuildingId = 3;
        // Unlike the other sources used here, "city_rwd" also moves the player to the next city,
        // at building 0 with its shovel requirement loaded.
        Reward("city_rwd", new RewardData(COIN, 30));

        Game.Tap("OK");
        WaitForThePopupToClose();

        Assert.Equal((1, 0, 30), (Core.CurrentCityId, Core.CurrentBuildingId, Core.CurrentCoin));
        Assert.Equal(GameCore.CONFIG.cityConfig.GetBuildingRequirementById(1, 0), Core.CurrentBuildingLeftoverShovel);
    }

    [Fact]
    public void MergingKeepsTheOrderOfKindsAndLeavesTheGivenRewardsAlone()
    {
        // The two coin entries become 15 at the place of the first, ahead of the heart. The sum
        // must go into a new object, since the caller's first reward still has to read 10.
        RewardData[] rewards = [new(COIN, 10), new(HEART, 1), new(COIN, 5)];

        Assert.Equal([(COIN, 15), (HEART, 1)], RewardData.Merged(rewards).Select(reward => (reward.Type, reward.Amount)));
        Assert.Equal(10, rewards[0].Amount);
    }

    private static void Reward(string source, params List<RewardData> rewards) =>
        PopupRewardManager.Instance.Show(rewards, source, "REWARD");

    private void WaitForTheBarsToGoWithTheLastIcon()
    {
        // The wait ends as soon as the bars go, so an icon still flying at that point means they
        // left too early.
        Game.PassUntil(() => Game.Find<ClaimBars>() is null);
        Assert.DoesNotContain(Scenes.FindAll<FlyIcon>(), icon => icon.Node.IsActiveInScene);
        Assert.False(PayoutQueue.Current.IsHandingOver);
    }

    // Until its coins have landed too, since the next payout waits for them.
    private void WaitForThePopupToClose() =>
        Game.PassUntil(() => Game.Find<PopupRewardUI>() is null && Game.Find<ClaimBars>() is null);
}
