using Microsoft.Data.Sqlite;

namespace KnurlPilot.Tests;

/// <summary>Gives each test the save of a player who has seen most of the game, and a way to tamper with it.</summary>
public abstract class DamageTest : GameTest
{
    protected const int Level = 30;
    protected const int Coins = 777;

    protected DamageTest()
    {
        (Game.FrameRate, Game.ScreenSize) = (20, (216, 384));
        Game.LaunchInRace(playerStep: 2).Launch(record => (record.CurrentLevel, record.CurrentCoin) = (Level, Coins));

        // The second launch takes the copy that a damaged record falls back on.
        Game.Launch().Quit();
    }

    protected string PathOf(string file) => Path.Combine(Game.DataFolder, file);

    /// <summary>Every key of the store with its value, read while the game is closed.</summary>
    protected Dictionary<string, object> ReadStore(string file = "prefs.db")
    {
        using var store = OpenStore(file);
        using var rows = new SqliteCommand("SELECT key, value FROM prefs", store).ExecuteReader();
        Dictionary<string, object> values = [];
        while (rows.Read())
        {
            values[rows.GetString(0)] = rows.GetValue(1);
        }

        return values;
    }

    protected void Overwrite(string key, object value)
    {
        using var store = OpenStore("prefs.db");
        using var put = new SqliteCommand("INSERT OR REPLACE INTO prefs VALUES($key, $value)", store);
        put.Parameters.AddWithValue("$key", key);
        put.Parameters.AddWithValue("$value", value);
        put.ExecuteNonQuery();
    }

    /// <summary>Opens every screen that shows something stored, and counts a win towards every event.</summary>
    protected void VisitEveryScreen()
    {
        Action[] screens =
        [
            ShopManager.Instance.ShowUI, SettingManager.Instance.ShowUI, PopupProfileManager.Instance.Show,
            WinStreakManager.Instance.Show, ToolboxTreasureManager.Instance.Show, BattlePassManager.Instance.Show,
            LuckySpinManager.Instance.Show, RaceManager.Instance.Show, CityManager.Instance.Show,
        ];
        Game.Pass(2);
        foreach (var open in screens)
        {
            open();
            Game.Pass(0.5);
        }

        Game.Hold(5);
        Game.Engine.SetPaused(true);
        Game.Engine.SetPaused(false);
        UIManager.Instance.ReleaseAllUIInstances(UIManager.UI_LAYER_NORMAL);
        MainMenuManager.Instance.PlayLevel();
        Game.Pass(1);
        VictoryManager.Instance.ShowUI();
        Game.Pass(1);
    }

    /// <summary>Reads what only the test start-up's features, and a feedback message, ever read.</summary>
    protected void OpenSecondaryFeatures()
    {
        Korvane.GameOps.NativeHelper.GetCountry();
        DailyFreeCoinManager.Instance.showDailyFreeCoins(UIManager.UI_LAYER_NORMAL, null);
        _ = PiggyBankManager.Instance.PiggyBankLogic.CurrentLevelData;
        Game.Step();
    }

    private SqliteConnection OpenStore(string file)
    {
        var store = new SqliteConnection($"Data Source={PathOf(file)};Pooling=False");
        store.Open();
        return store;
    }
}
