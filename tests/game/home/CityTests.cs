namespace KnurlPilot.Tests;

public sealed class CityTests : IDisposable
{
    private readonly GameDriver _game = new();

    private GameCore Core => _game.Core;

    private (int City, int Building, int Leftover, int Shovels) Progress =>
        (Core.CurrentCityId, Core.CurrentBuildingId, Core.CurrentBuildingLeftoverShovel, Core.CurrentShovel);

    public void Dispose() => _game.Dispose();

    [Fact]
    public void AHoldSpendsAShovelAFrameAndTheLastStepIsFree()
    {
        OpenCity(shovels: 20, [8, 16]);

        _game.Hold(3);
        _game.Pass(1);
        Assert.Equal((0, 0, 5, 17), Progress);
        Assert.Contains("5", _game.Texts);
        Assert.Null(_game.FindControl("CONTINUE"));

        _game.Hold(30);
        Assert.Equal((0, 0, 0, 13), Progress);

        _game.Pass(1);
        Assert.Equal((0, 1, 16, 13), Progress);
        Assert.Contains("16", _game.Texts);
    }

    [Fact]
    public void AStepLostToRoundingCostsOneMoreShovelAndTheBuildingStillCompletes()
    {
        OpenCity(shovels: 20, [12, 16]);

        _game.Hold(8);
        Assert.Equal((0, 0, 5, 12), Progress);

        _game.Hold(5);
        Assert.Equal((0, 0, 0, 8), Progress);
    }

    [Fact]
    public void BuildingStopsWithTheShovelsAndGoesOnAfterARelaunch()
    {
        OpenCity(shovels: 7, [8, 16]);
        _game.Hold(30);
        Assert.Equal((0, 0, 1, 0), Progress);
        var height = _game.Find<BuildingController>()!.GetPercent();

        _game.Tap("CONTINUE");
        _game.SettleAtHome();
        Core.CurrentShovel = 1;
        _game.Kill();
        _game.Launch().SettleAtHome();
        Assert.Equal(height, _game.Find<BuildingController>()!.GetPercent(), 4);

        _game.Hold(5);
        Assert.Equal((0, 0, 1, 1), Progress);

        _game.Tap("City");
        _game.Hold(1);
        _game.Pass(1.1);
        Assert.Equal((0, 1, 16, 1), Progress);

        _game.Hold(5);
        _game.Pass(1);
        Assert.Single(_game.EventsNamed("tutorial_begin"));
        var spendings = _game.EventsNamed("bi_resource_event").Where(sent => sent["to"] is "build");
        Assert.Equal([7L, 1L], spendings.Select(sent => (long)sent["value"]));
    }

    [Fact]
    public void ABuildingFinishedJustBeforeAKillIsHandedOverAtTheNextHoldForNothing()
    {
        OpenCity(shovels: 20, [8, 16]);
        _game.Hold(8);
        _game.Kill();

        _game.Launch().SettleAtHome().Tap("City");
        _game.Hold(1);
        _game.Pass(1.1);

        Assert.Equal((0, 1, 16, 13), Progress);
    }

    [Fact]
    public void EachCityPaysOnceAndTheLastOneStaysOnShow()
    {
        OpenCity(shovels: 50, [2, 2], [4]);
        var coins = Core.CurrentCoin;

        _game.FinishCity();
        Assert.True(_game.Shows("Town 1"));
        _game.FinishCity();

        Assert.Equal((2, coins + (2 * GameDriver.CityPrize)), (Core.CurrentCityId, Core.CurrentCoin));
        Assert.True(_game.Shows("Town 1"));
        Assert.False(_game.Shows("HOLD TO BUILD"));
        _game.Tap("CONTINUE");

        _game.Launch().SettleAtHome().Pass(2);
        Assert.Equal("Town 1", _game.Find<CityController>()!.Node.Name);
        Assert.False(_game.Find<MainMenuUI>()!.CanTriggerCityNoti());
        Assert.Null(_game.Find<PopupRewardUI>());
    }

    [Fact]
    public void ARewardThatWasCutShortIsPaidWhenTheCityIsSeenAgain()
    {
        OpenCity(shovels: 50, [2], [4]);
        _game.HoldUntil(() => Core.CurrentBuildingId == 1);
        _game.Kill();

        _game.Launch().Pass(0.5);
        Core.HideCity();
        _game.Pass(2);
        Assert.Equal(0, Core.CurrentCityId);

        Core.ShowCity();
        _game.Pass(2);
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
            while (level >= 10 && needs.Count > 0 && shovels >= needs.Peek())
            {
                shovels -= needs.Dequeue();
                finishedAt.Add(level);
            }
        }

        Assert.Empty(needs);
        Assert.Equal(10, finishedAt[0]);
        Assert.All(finishedAt.Zip(finishedAt.Skip(1), (earlier, later) => later - earlier), wins => Assert.InRange(wins, 2, 6));
        Assert.InRange(finishedAt[^1], bolts.Count - 5, bolts.Count);
    }

    private void OpenCity(int shovels, params int[][] cities) =>
        _game.WithCities(cities).LaunchAtHome(change: record => record.CurrentShovel = shovels).Tap("City");
}
