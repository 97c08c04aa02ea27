/*
 * Covers small pieces that stand apart from the main game flow: a level select with a reset key, a
 * button back to the main menu, a sphere cast, and the stored currencies and skins. Each test
 * builds the scene or nodes it needs, either on a bare Game.Start or on a launch at home. It then
 * steps the game so that the new nodes can act before the result is read.
 */
using Scripts.Gameplay.Managers;

namespace KnurlPilot.Tests;

public sealed class PrototypeTests : GameTest
{
    [Fact]
    public void TheLevelSelectOpensOnlyUnlockedScenesAndRLoadsOneAgain()
    {
        var loads = 0;
        Game.Start(() =>
        {
            Scenes.Register("Menu", () =>
                [Node.Of(new EventSystem()), Node.Of(new Canvas()).Holding(Node.Of(new LevelGeneratorController()).Stretch())]);
            // The factory runs on each load, so the counter in the node's name tells a second load
            // from a scene that merely stayed open.
            Scenes.Register("Level 1", () => [Node.Of(new Reset()).Named($"Load {++loads}")]);
            Scenes.Register("Level 2", () => []);
            Scenes.Open("Menu");
        });
        Game.Step();
        Assert.Equal([true, false], Scenes.FindAll<Button>().Select(button => button.Interactable));
        Assert.False(Game.Shows("2"));

        Game.Tap("1");
        Game.Step(2);
        Game.Press(Key.R);
        Game.Step();
        Assert.Equal(("Level 1", 2), (Scenes.Active.Name, loads));
    }

    [Fact]
    public void TheMenuButtonUnloadsTheCurrentLevelsScene()
    {
        Game.LaunchAtHome(level: 11);
        // The home view is released and a level scene added by hand, so the button has a scene to
        // unload and a menu to bring back.
        MainMenuManager.Instance.MainMenuUIIns!.Release();
        Scenes.Register("Level 11", () => []);
        Scenes.LoadAdditive("Level 11");
        Game.Mount(new MainMenuButtonController());
        Game.Step();

        Game.Tap("Main menu");
        Game.SettleAtHome();
        Assert.False(IsSceneLoaded("Level 11"));
    }

    [Fact]
    public void TheSphereStopsAtTheFirstColliderBehindIt()
    {
        Game.Start();
        var probe = Scenes.Active.Add(new Node()).Attach(new TestRaycast());
        Assert.Null(probe.HitDistance());

        // The collider at -3 is nearest but lies behind the probe's direction, and the one at 20
        // is hidden by the one at 9. The result is 8, not 9, because the distance ends at contact
        // and not at the collider's centre.
        foreach (var depth in new[] { -3, 9, 20 })
        {
            Scenes.Active.Add(new Node { Z = depth }.With(new CircleCollider(0.5f)));
        }

        Game.Step(2);
        Assert.Equal(8, probe.HitDistance());
    }

    [Fact]
    public void CurrenciesAnnounceTheirChangesAndSkinsAreKeptByIndex()
    {
        Game.Start();
        var changes = 0;
        PlayerPrefsManager.ON_COINS_CHANGED += () => changes++;

        PlayerPrefsManager.AddPaidCurrency(5);
        PlayerPrefsManager.AddPaidCurrency(2);
        PlayerPrefsManager.SetSkinUnlocked(3);
        PlayerPrefsManager.AddSkinForAdsWatched(3);

        // Two additions give two announcements, so neither skin call raises the coin event.
        Assert.Equal((7, 2, 1), (Prefs.GetInt("PAID_CURRENCY"), changes, Prefs.GetInt("SKIN_WATCHED_FOR_ADS_3")));
        Assert.Equal((true, false), (PlayerPrefsManager.GetIsSkinUnlocked(3), PlayerPrefsManager.GetIsSkinUnlocked(2)));
    }
}
