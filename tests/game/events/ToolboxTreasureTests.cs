/*
 * Follows shovels from a won level to the milestones they pay for, through launches, an expired
 * event and departures in mid-reward. Payment takes time on the home screen, so the tests let
 * UntilAllIsPaid pass before they look at Wealth.
 */
namespace KnurlPilot.Tests;

public sealed class ToolboxTreasureTests : TimedEventTest
{
    private const double UntilAllIsPaid = 12;

    [Fact]
    public void AWinPaysEveryMilestoneThatItReachesAndCarriesTheRestOver()
    {
        Launch();

        Win();
        // The full count is shown before anything is paid. Then 12 - 5 - 5 leaves 2 of 10, with 1
        // hammer and 1000 coins paid.
        Game.PassUntil(() => Game.Shows("12/5"));
        Assert.Equal((0, 0), Wealth);
        Game.Pass(UntilAllIsPaid);
        Assert.Equal((1000, 1), Wealth);
        Assert.Contains("2/10", Game.Texts);

        Win();
        Game.Pass(UntilAllIsPaid);
        Win();
        Game.Pass(UntilAllIsPaid);
        Assert.Equal((1000, 11), Wealth);
        Game.Tap("Toolbox treasure");
        Game.Pass(0.3);
        Assert.Equal(2, Game.Texts.Count(text => text == "10/10"));
    }

    [Fact]
    public void MilestonesThatWereReachedButNotPaidYetOutliveTheEvent()
    {
        Launch(record => (record.NumberTTShovel, record.ToolboxTreasureEndTime) = (12, Clock.Now.AddHours(-1)));
        AcceptReward();
        Game.Pass(UntilAllIsPaid);

        Assert.Equal((1000, 1), Wealth);
        Assert.Equal(["toolbox_treasure_2"], Game.ReportsOf("toolboxTreasure"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LeavingWhileARewardFliesNeitherPaysItAgainNorLosesTheNextOne(bool isKilled)
    {
        Launch();
        Win();
        // Stops once the first hammer is credited, with the second milestone still owed. Whichever
        // way the player leaves, the end must be 1000 coins and exactly one hammer.
        Game.PassUntil(() => Core.NumberFreeHammer > 0);

        if (isKilled)
        {
            Game.Kill();
            Relaunch();
        }
        else
        {
            Game.Tap("City");
            Game.HoldUntil(() => Core.CurrentShovel == 0);
            Assert.Equal((0, 1), Wealth);
            Game.Tap("CONTINUE");
        }

        Game.Pass(UntilAllIsPaid);
        Assert.Equal((1000, 1), Wealth);
        Assert.Equal((2, 2), (Game.SavedRecord.ToolboxTreasureMilestone, Game.SavedRecord.NumberTTShovel));
    }
}
