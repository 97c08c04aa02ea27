/*
 * Shows the home screen in three shoots and adds one shoot per entry of the city art. The home
 * shoots move between popups by tapping, so each popup must be closed before the next button is
 * reached. City writes a half-finished building into the profile and then builds with the real
 * button, once for a fixed stretch and once to the end.
 */
namespace KnurlPilot.Workbench;

/// <summary>The home screen with its popups, and every city while it is built and when it is complete.</summary>
internal static class HomeShots
{
    /// <summary>
    /// The position in CityArt.All becomes the city id, so that list must keep the same order as
    /// the city config.
    /// </summary>
    public static IEnumerable<Shoot> All =>
    [
        new("home", FirstVisit),
        new("home-later", LaterVisit),
        new("home-bars", Bars),
        .. CityArt.All.Select((art, cityId) => new Shoot($"city-{art.Key}", (game, snap) => City(game, snap, cityId))),
    ];

    private static void FirstVisit(GameDriver game, Action<string> snap)
    {
        game.LaunchAtHome(change: record => record.CurrentShovel = 180);
        snap("first-visit");

        game.Tap("Settings");
        game.Tap("Vibration");
        game.Pass(0.5);
        snap("settings");

        // The shell is told it cannot open anything before PRIVACY is tapped, so the game has to
        // show its own notice, which OK dismisses below.
        game.Shell.CanOpen = false;
        game.Tap("PRIVACY");
        game.Pass(0.5);
        snap("privacy-elsewhere");

        game.Tap("OK");
        game.Pass(0.5);
        game.Tap("Close");
        game.Tap("Profile");
        game.Tap("Avatar 7");
        game.Pass(0.5);
        snap("profile");

        game.Tap("Your name");
        // End moves the caret behind the present name. The typed text mixes markup, Cyrillic and a
        // Chinese character, to show how the field draws them.
        game.Press(Key.End);
        game.Type("<b>Ада</b>雪");
        snap("profile-name");

        game.Tap("OK");
        RatingManager.Instance.ShowUI();
        game.Tap("Star 4");
        game.Pass(0.5);
        snap("rating");
    }

    private static void LaterVisit(GameDriver game, Action<string> snap)
    {
        // The level is chosen before the launch that uses it.
        game.WithLevel(PracticeLevel.For(LoseCondition.OUT_OF_SPACE, isHard: true)).LaunchAtHome(45, record =>
        {
            (record.CurrentCityId, record.CurrentBuildingId, record.CurrentBuildingLeftoverShovel) = (1, 4, 64);
            (record.CurrentHeart, record.UnlimitHeartTime, record.CurrentCoin) = (3, 0, 1250);
        });

        // Whatever pops up on a first visit is seen in a few launches.
        game.Launch().SettleAtHome().Launch().SettleAtHome().Launch().SettleAtHome();
        snap("events-and-offers");

        game.Launch(record => (record.CurrentCityId, record.CurrentBuildingId) = (0, 0)).SettleAtHome();
        snap("first-building");
    }

    private static void Bars(GameDriver game, Action<string> snap)
    {
        game.LaunchAtHome();
        var top = Views.Open<TopUI>();
        var home = MainMenuManager.Instance.MainMenuUIIns!;
        // The home view is passed for two of the three places, as only the bars themselves are
        // pictured.
        Views.Open<DownContainerUI>().InitFloatingUI([home, home, top]);
        game.Pass(0.5);
        snap("top-and-tabs");
    }

    private static void City(GameDriver game, Action<string> snap, int cityId)
    {
        const int steps = 40;
        // The city id also picks the building, so every city rises at a different one, and it must
        // be a valid index into these requirements.
        var needs = CityConfig.Load().GetListCityData()[cityId].BuildingRequirement;
        game.LaunchAtHome(change: record =>
        {
            (record.CurrentCityId, record.CurrentBuildingId) = (cityId, cityId);
            // Half the need plus the steps about to be held: a need of 200 starts at 140. The
            // shovels below cover the whole city, so the second hold cannot run short.
            record.CurrentBuildingLeftoverShovel = (needs[cityId] / 2) + steps;
            record.CurrentShovel = needs.Sum();
        });
        game.Tap("City");
        game.Hold(steps);
        snap("rising");

        // Building ids count from 0, so an id equal to the number of feet means the last building
        // is done.
        game.HoldUntil(() => GameCore.Instance.CurrentBuildingId == CityArt.Feet.Count);
        game.Pass(0.6);
        snap("complete");
    }
}
