/*
 * Each entry of the list pairs a shot name with a method that launches the test start-up, drives
 * the game by taps on visible labels and calls snap with a name at each view worth a picture. The
 * steps form one path: a tap relies on the view that the step before it left open, so removing or
 * reordering one upsets those after it.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Workbench;

/// <summary>The test start-up: every view of the login module, and the leaderboard.</summary>
internal static class AccountShots
{
    private static readonly string[] Rivals =
    [
        "BoltQueen", "Ratchet99", "TorqueOfTheTown", "Spanner", "LeftyLoosey",
        "WingNut", "Gearhead", "Washer7", "HexKey", "Rivet",
    ];

    public static IEnumerable<Shoot> All =>
        [
        new("account", Guest), new("account-sign-in", SignIn), new("account-leaderboard", Leaderboard),
        new("account-damaged", Damaged),
        ];

    private static void Guest(GameDriver game, Action<string> snap)
    {
        game.LaunchTestStartup();
        snap("login");

        game.TapThrough("PLAY AS GUEST");
        snap("home");

        game.TapThrough("Account");
        snap("guest");

        game.TapThrough("SWITCH ACCOUNT");
        snap("confirm");

        game.TapThrough("CANCEL", "LINK ACCOUNT");
        snap("link");

        game.TapThrough("Close", "UPDATE INFO");
        game.FillRegisterForm("BoltQueen", "Secret-7", "queen@example.com");
        game.Tap("Show Password");
        game.Pass(0.2);
        snap("update");

        game.Tap("CONFIRM");
        // Comes before the wait for accounts, since the spinner shows only while the request is
        // pending.
        snap("spinner");

        game.WaitForAccounts();
        snap("notice");

        game.TapThrough("OK");
        snap("registered");

        game.TapThrough("CHANGE PASSWORD");
        snap("change-password");
    }

    private static void SignIn(GameDriver game, Action<string> snap)
    {
        game.LaunchTestStartup().TapThrough("SIGN IN WITH ID");
        snap("empty");

        game.Fill("ID", "BoltQueen");
        game.Fill("Password", "a guess");
        game.TapThrough("SIGN IN");
        snap("refused");

        game.TapThrough("FORGOT PASSWORD");
        snap("forgot");

        game.TapThrough("Close", "REGISTER");
        snap("register");
    }

    private static void Damaged(GameDriver game, Action<string> snap)
    {
        game.LaunchTestStartup().TapThrough("PLAY AS GUEST");
        game.Quit();
        // Written between quitting and the second launch, so that a fresh start-up has to read
        // 4096 characters that are no account data.
        File.WriteAllText(Path.Combine(game.DataFolder, LocalAccountBackend.FileName), new string('x', 4096));
        game.LaunchTestStartup();
        snap("notice");
    }

    private static void Leaderboard(GameDriver game, Action<string> snap)
    {
        game.LaunchTestStartup().TapThrough("PLAY AS GUEST");
        game.GoToLeaderboard();
        game.Pass(2);
        snap("alone");

        // Hands the open view an empty list directly; Find gives null unless the leaderboard is
        // already on screen.
        game.Find<LeaderboardUI>()!.Setup(null, 0, 0, TimeSpan.Zero, []);
        game.Step();
        snap("empty");

        foreach (var (place, rival) in Rivals.Index())
        {
            // Whole-number division keeps the scores falling in array order: 12480, 6240, 4160,
            // down to 1248 for the tenth.
            game.AddRival(rival, 12_480 / (place + 1));
        }

        // Asks again, because the view still holds the empty list set above.
        LeaderboardManager.Instance.GetLeaderboard();
        game.WaitForAccounts();
        snap("full");

        game.Accounts.ForgetAllCredentials();
        game.TapThrough("Account", "SWITCH ACCOUNT", "OK", "SIGN IN WITH ID");
        // Must be one of the names in Rivals, added above; this one scored 12480 / 4 = 3120.
        game.Fill("ID", "Spanner");
        game.Fill("Password", "Spanner!");
        game.TapThrough("SIGN IN");
        snap("signed-in");

        game.TapThrough("Back");
        snap("then-calendar");

        game.TapThrough("Back");
        snap("then-story");
    }
}
