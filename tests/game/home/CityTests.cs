/*
 * Plays the city screen frame by frame and checks what building costs, when a building or city is
 * handed over, and what survives a kill. OpenCity sets the shovels and building costs and opens
 * the city; Hold then spends shovels, and Pass gives the handover time to happen. Most results are
 * compared through Progress, which reads the live core. The last test runs no game and instead
 * weighs the shipped city costs against the level plan.
 */
namespace KnurlPilot.Tests;

public sealed class CityTests : GameTest
{
    /// <summary>
    /// The leftover counts down: it is the number of steps the current building still needs, not
    /// the number already paid.
    /// </summary>
    private (int City, int Building, int Leftover, int Shovels) Progress =>
        (Core.CurrentCityId, Core.CurrentBuildingId, Core.CurrentBuildingLeftoverShovel, Core.CurrentShovel);

    [Fact]
    public void AHoldSpendsAShovelAFrameAndTheLastStepIsFree()
    {
        OpenCity(shovels: 20, [8, 16]);

        Game.Hold(3);
        Game.Pass(1);
        Assert.Equal((0, 0, 5, 17), Progress);
        Assert.Contains("5", Game.Texts);
        Assert.Null(Game.FindControl("CONTINUE"));

        // The hold is far longer than needed, but spending stops at the finished building. Its 8
        // steps cost 7 shovels, leaving 13 of 20, and the next building comes up only after the
        // pause below.
        Game.Hold(30);
        Assert.Equal((0, 0, 0, 13), Progress);

        Game.Pass(1);
        Assert.Equal((0, 1, 16, 13), Progress);
        Assert.Contains("16", Game.Texts);
    }

    [Fact]
    public void AStepLostToRoundingCostsOneMoreShovelAndTheBuildingStillCompletes()
    {
        OpenCity(shovels: 20, [12, 16]);

        Game.Hold(8);
        // Eight shovels are gone but only 7 of the 12 steps count. The building therefore takes 12
        // shovels in all, instead of the 11 that a free last step would otherwise give.
        Assert.Equal((0, 0, 5, 12), Progress);

        Game.Hold(5);
        Assert.Equal((0, 0, 0, 8), Progress);
    }

    [Fact]
    public void BuildingStopsWithTheShovelsAndGoesOnAfterARelaunch()
    {
        OpenCity(shovels: 7, [8, 16]);
        Game.Hold(30);
        Assert.Equal((0, 0, 1, 0), Progress);
        var height = Game.Find<BuildingController>()!.GetPercent();

        Game.Tap("CONTINUE");
        Game.SettleAtHome();
        Core.CurrentShovel = 1;
        Game.Kill();
        Game.Launch().SettleAtHome();
        Assert.Equal(height, Game.Find<BuildingController>()!.GetPercent(), 4);

        // This hold is made at home, before the city is opened, so it must change nothing.
        Game.Hold(5);
        Assert.Equal((0, 0, 1, 1), Progress);

        Game.Tap("City");
        // One step is left and it is free, so the single shovel survives to be spent on the next
        // building.
        Game.Hold(1);
        Game.Pass(1.1);
        Assert.Equal((0, 1, 16, 1), Progress);

        Game.Hold(5);
        Game.Pass(1);
        Assert.Single(Game.EventsNamed("tutorial_begin"));
        var spendings = Game.EventsNamed("bi_resource_event").Where(sent => sent["to"] is "build");
        // Each run of spending is reported as one sum: 7 before the relaunch and 1 after it.
        Assert.Equal([7L, 1L], spendings.Select(sent => (long)sent["value"]));
    }

    [Fact]
    public void ABuildingFinishedJustBeforeAKillIsHandedOverAtTheNextHoldForNothing()
    {
        OpenCity(shovels: 20, [8, 16]);
        Game.Hold(8);
        // The kill comes after the last step but before the handover, so the building is saved
        // with nothing left to do. After the relaunch a hold of one frame hands it over, and the
        // shovels stay at 13.
        Game.Kill();

        Game.Launch().SettleAtHome().Tap("City");
        Game.Hold(1);
        Game.Pass(1.1);

        Assert.Equal((0, 1, 16, 13), Progress);
    }

    [Fact]
    public void EachCityPaysOnceAndTheLastOneStaysOnShow()
    {
        OpenCity(shovels: 50, [2, 2], [4]);
        var coins = Core.CurrentCoin;

        Game.FinishCity();
        Assert.True(Game.Shows("Town 1"));
        Game.FinishCity();

        // The city id runs one past the last city, to 2, while Town 1, the second city, stays on
        // show.
        Assert.Equal((2, coins + (2 * GameDriver.CityPrize)), (Core.CurrentCityId, Core.CurrentCoin));
        Assert.True(Game.Shows("Town 1"));
        Assert.False(Game.Shows("HOLD TO BUILD"));
        Game.Tap("CONTINUE");

        Game.Launch().SettleAtHome().Pass(2);
        Assert.Equal("Town 1", Game.Find<CityController>()!.Node.Name);
        Assert.False(Game.Find<MainMenuUI>()!.CanTriggerCityNoti());
        Assert.Null(Game.Find<PopupRewardUI>());
    }

    [Fact]
    public void AHoldBuildsTheNextCityWhileTheCoinsOfTheLastOnesRewardStillFly()
    {
        OpenCity(shovels: 50, [2], [4]);
        Game.FinishCity();
        var shovels = Core.CurrentShovel;

        Game.Hold(2);
        // The bars are still there after the hold, which proves that the reward had not finished
        // when the shovels were spent.
        Assert.NotNull(Game.Find<ClaimBars>());
        Assert.Equal((1, 0), (Core.CurrentCityId, Core.CurrentBuildingId));
        Assert.True(Core.CurrentShovel < shovels);
    }

    [Fact]
    public void TheTitleNamesTheCityOnShowAtEveryFrameOfItsFinish()
    {
        OpenCity(shovels: 50, [2], [4]);
        string Title() => Game.Find<CityPhaseUI>()!.Node.FindAllBelow<Label>().First(label => label.Text.StartsWith("Town")).Text;
        void AssertTitleNamesTheCity() => Assert.Equal(Game.Find<CityController>()!.Node.Name, Title());

        Game.HoldUntil(() => Game.Find<PopupRewardUI>() is not null);
        // The check sits inside the condition, so it runs each time the condition is tested and
        // not just at the end.
        Game.PassUntil(() =>
        {
            AssertTitleNamesTheCity();
            return Game.FindControl("OK") is not null;
        });
        Game.Tap("OK");
        Game.PassUntil(() =>
        {
            AssertTitleNamesTheCity();
            return Game.Find<PopupRewardUI>() is null;
        });

        Assert.Equal("Town 1", Title());
    }

    [Fact]
    public void ARewardThatWasCutShortIsPaidWhenTheCityIsSeenAgain()
    {
        OpenCity(shovels: 50, [2], [4]);
        // The city has one building, so index 1 means that all of it is built while its reward is
        // still due.
        Game.HoldUntil(() => Core.CurrentBuildingId == 1);
        Game.Kill();

        Game.Launch().Pass(0.5);
        // Hiding the city holds the reward back: the id stays 0 until the city is shown again.
        Core.HideCity();
        Game.Pass(2);
        Assert.Equal(0, Core.CurrentCityId);

        Core.ShowCity();
        Game.Pass(2);
        Assert.Equal((1, 0, 4, 49), Progress);
    }

    [Fact]
    public void TheShippedCitiesKeepPaceWithTheLevels()
    {
        var cities = CityConfig.Load().GetListCityData();
        var bolts = LevelPlan.Recipes.Where(recipe => !recipe.IsAlternative).Select(recipe => recipe.Bolts).ToList();
        Assert.Equal(CityArt.All.Select(art => art.Heights.Count), cities.Select(city => city.BuildingRequirement.Count));

        var needs = new Queue<int>(cities.SelectMany(city => city.BuildingRequirement));
        List<int> finishedAt = [];
        var shovels = 0;
        for (var level = 1; level <= bolts.Count; level++)
        {
            shovels += bolts[level - 1];
            // Buildings are bought as soon as they can be paid for, from level 10 on, at their
            // full cost and without the free step. Shovels left over carry on to the next level.
            while (level >= 10 && needs.Count > 0 && shovels >= needs.Peek())
            {
                shovels -= needs.Dequeue();
                finishedAt.Add(level);
            }
        }

        Assert.Empty(needs);
        Assert.Equal(10, finishedAt[0]);
        // A gap of at least 2 rules out two buildings falling due at the same level, and the last
        // one must come within the final five levels.
        Assert.All(finishedAt.Zip(finishedAt.Skip(1), (earlier, later) => later - earlier), wins => Assert.InRange(wins, 2, 6));
        Assert.InRange(finishedAt[^1], bolts.Count - 5, bolts.Count);
    }

    /// <summary>
    /// Each array is one city and each number the cost of one building in it.
    /// </summary>
    private void OpenCity(int shovels, params int[][] cities) =>
        Game.WithCities(cities).LaunchAtHome(change: record => record.CurrentShovel = shovels).Tap("City");
}
