using System.Text.Json;

namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>The coins that each city of <see cref="WithCities"/> pays.</summary>
    public const int CityPrize = 100;

    /// <summary>From the next launch on, the cities are "Town 0" and so on, with buildings that need these shovels.</summary>
    public GameDriver WithCities(params int[][] requirements)
    {
        var prize = new RewardData(RewardData.RewardType.COIN, CityPrize);
        var cities = requirements.Select((needs, id) => new CityData($"Town {id}", [prize], [.. needs]));
        ContentOverrides["config/cities.json"] = JsonSerializer.Serialize(cities, Content.JsonOptions);
        return this;
    }

    /// <summary>Launches onto the home screen as a player at that level, and waits until its buttons answer.</summary>
    /// <param name="level">Above 10, or the game starts in the level.</param>
    /// <param name="change">Changes the rest of the record.</param>
    public GameDriver LaunchAtHome(int level = 11, Action<UserProfileData>? change = null) =>
        Launch((record => record.CurrentLevel = level) + change).SettleAtHome();

    /// <summary>Waits for the home screen, and for the moment in which it ignores presses to pass.</summary>
    public GameDriver SettleAtHome()
    {
        WaitFor<MainMenuUI>();
        Pass(1);
        return this;
    }

    /// <summary>Keeps a finger on the sky for that many frames, each of which is a step of building on the city screen.</summary>
    public void Hold(int frames) => Holding(() => Step(frames));

    public void HoldUntil(Func<bool> condition) => Holding(() => PassUntil(condition, "the hold to take effect", seconds: 60));

    /// <summary>Builds until the city offers its reward, and takes it.</summary>
    public void FinishCity()
    {
        HoldUntil(() => Find<PopupRewardUI>() is not null);
        Tap("OK");
        PassUntil(() => Find<PopupRewardUI>() is null, "the reward popup to close");
    }

    // A city that has just come up lets the finger build only once it takes presses.
    private void Holding(Action wait)
    {
        WaitForTaps();
        var sky = Screen.Size * new Vector2(0.5f, 0.72f);
        Input.SendPress(sky);
        wait();
        Input.SendRelease(sky);
        Step();
    }
}
