/*
 * Checks that each streak milestone is paid exactly once, whether it is claimed by hand, left over
 * when the event ends or cut off by a loss. The configured milestones are 1 win for 30 coins and a
 * hammer, and 3 wins for 10 hammers, so Wealth tells which were paid. Kills and repeated
 * relaunches look for rewards that get lost or come twice.
 */
namespace KnurlPilot.Tests;

public sealed class WinStreakTests : TimedEventTest
{
    private const string Button = "Win streak";

    [Fact]
    public void AMilestoneIsClaimedOnceForEachStreakThatReachesIt()
    {
        // The treasure is switched off because its hammers would also appear in Wealth.
        Launch(WithoutTreasure);
        Assert.False(HasBadge(Button));

        Win();
        ClaimTheOnlyDueMilestone();
        Assert.Equal((30, 1), Wealth);

        Game.Tap("Play");
        Game.WaitForLevel().LosePractice();
        ReturnHomeBy("GIVE UP", "Close");
        Game.SettleAtHome();
        // The loss clears the claimed list along with the streak. That is what allows the same
        // milestone to pay again, taking the total from 30 to 60 coins.
        Assert.Equal((0, 0), (Game.SavedRecord.NumberWinStreak, Game.SavedRecord.ClaimedWinStreak.Count));

        Win();
        ClaimTheOnlyDueMilestone();
        Assert.Equal((60, 2), Wealth);
    }

    [Theory]
    [InlineData(0, 2, 1)]
    [InlineData(2, 1, 1)]
    [InlineData(9, 0, 0)]
    public void TheListOpensAtTheNextMilestoneWithTheBalloonOnTheWayToIt(int wins, int row, int balloons)
    {
        // The rows run from the highest milestone down. Without wins the next is row 2, after two
        // wins it is row 1, and past the last milestone the list opens at row 0 with no balloon.
        Launch(record => record.NumberWinStreak = wins);
        Game.Tap(Button);
        Game.Pass(0.3);

        Assert.Equal(row, Game.Find<WinStreakScrollerController>()!.CURRENT_MILESTONE);
        Assert.Equal(balloons, Scenes.FindAll<Image>().Count(image => image.Sprite?.Name == "events/streak/balloon"));
    }

    [Fact]
    public void OnlyAnUnclaimedChestShowsItsContents()
    {
        // The milestone of one win is already claimed, so tapping every chest may reveal x10 but
        // not x30.
        Launch(record => (record.NumberWinStreak, record.ClaimedWinStreak) = (2, ["1"]));
        Game.Tap(Button);
        Game.WaitForTaps();

        foreach (var chest in InReach("Chest"))
        {
            Game.Tap(chest);
            Game.Pass(0.3);
        }

        Assert.Equal(["x10"], Game.Texts.Intersect(["x10", "x30"]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTheStreakReachedAndWasNotClaimedIsPaidOnceWhenItEnds(bool isKilledBeforeTheReward)
    {
        Launch(record => (record.NumberWinStreak, record.WinStreakEndTime) = (3, Clock.Now.AddHours(-1)));
        // Both milestones are due and are paid in one popup, with their hammers added up: 1 + 10 =
        // 11.
        Assert.True(Game.Shows("x11"));
        if (isKilledBeforeTheReward)
        {
            Game.Kill();
            Relaunch();
        }
        else
        {
            AcceptReward();
        }

        Relaunch();
        Assert.Equal((30, 11), Wealth);
        Assert.Equal(["win_streak_3"], Game.ReportsOf(WinStreakEvent.Instance.TrackingName));
        Assert.Equal(["coin 30", "hammer 11"], Game.EarningsFrom(WinStreakEvent.Instance.TrackingName));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void WhatTheStreakReachedAndWasNotClaimedIsPaidOnceWhenALossEndsIt(bool isKilledBeforeTheReward)
    {
        Launch(WithoutTreasure);
        Win();
        Game.Tap("Play");
        Game.WaitForLevel().LosePractice();
        Game.PassUntil(
            () =>
            {
                if (Game.FindControl("GIVE UP") is { } giveUp)
                {
                    Game.Tap(giveUp.Node);
                }

                return Game.Find<PopupRewardUI>() is not null;
            },
            "the streak's payout");
        Assert.True(Game.Shows("x30") && Game.Shows("x1"));
        // The streak is already cleared while the popup is still open, so a kill at this point
        // must not lose the payout.
        Assert.Equal((0, 0), (Game.SavedRecord.NumberWinStreak, Game.SavedRecord.ClaimedWinStreak.Count));
        if (isKilledBeforeTheReward)
        {
            Game.Kill();
        }
        else
        {
            AcceptReward();
            ReturnHomeBy("Close");
            Game.SettleAtHome();
            Assert.False(HasBadge(Button));
            Game.Quit();
        }

        // The first relaunch may still have to pay after a kill; the second would expose a reward
        // paid twice.
        Relaunch();
        Relaunch();
        Assert.Equal((30, 1), Wealth);
        Assert.Equal((0, 0), (Game.SavedRecord.NumberWinStreak, Game.SavedRecord.ClaimedWinStreak.Count));
    }

    private static void WithoutTreasure(UserProfileData record) =>
        (record.ToolboxTreasureState, record.ToolboxTreasureEndTime) = (CommonEventState.END, Clock.Now);

    private void ClaimTheOnlyDueMilestone()
    {
        // The badge must be on before the claim and off after it, and no second CLAIM may remain
        // in the list.
        Assert.True(HasBadge(Button));
        Game.Tap(Button);
        Game.Tap("CLAIM");
        AcceptReward();
        Assert.Null(Game.FindControl("CLAIM"));
        Game.Tap("Back");
        Assert.False(HasBadge(Button));
    }
}
