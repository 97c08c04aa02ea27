/*
 * Signs in as a guest, opens the leaderboard and compares its rows, written as rank, name and
 * score, with what the accounts service holds. The constructor has already submitted a score of
 * 100 and loaded the first row. Later changes to the service reach the rows through Fetch, which
 * asks again and waits for the answer.
 */
namespace KnurlPilot.Tests;

public sealed class LeaderboardTests : GameTest
{
    public LeaderboardTests()
    {
        Game.LaunchTestStartup();
        Game.TapThrough("PLAY AS GUEST");
        Game.GoToLeaderboard();
        Game.Pass(2);
    }

    private static LeaderboardUI Screen => LeaderboardManager.Instance.LeaderboardUI!;

    private static IEnumerable<string> Rows => Screen.Node.FindAllBelow<LeaderboardItemPanel>().Select(Describe);

    [Fact]
    public void TheStartUpSubmitsAScoreAndASecondFetchReplacesTheRows()
    {
        Assert.Equal(["1 Guest 100"], Rows);
        Assert.Single(Game.Log, entry => entry.Message == "Successfully submitted high score");

        Game.AddRival("Spanner", 250);
        Game.AddRival("Washer7", 40);
        Fetch();

        Assert.Equal(["1 Spanner 250", "2 Guest 100", "3 Washer7 40"], Rows);
        Assert.Equal("3 Washer7 40", Describe(Screen.UserPanel));
    }

    [Fact]
    public void APlayerWithoutAScoreHasNoPanelAndOneWithoutASessionGetsNothing()
    {
        Assert.True(Screen.UserPanel.Node.IsActive);
        Game.TapThrough("Account", "SWITCH ACCOUNT", "OK");
        Fetch();
        Assert.Equal(["No player is signed in"], Game.Errors);

        Game.TapThrough("PLAY AS GUEST");
        // The new guest has no score, so the own panel is hidden, while the single row of the
        // earlier guest is still listed.
        Fetch();
        Assert.False(Screen.UserPanel.Node.IsActive);
        Assert.Single(Rows);
    }

    [Fact]
    public void TheOwnRowFollowsTheSignInAtOnce()
    {
        Game.AddRival("Spanner", 250);
        Game.Accounts.ForgetAllCredentials();
        Game.TapThrough("Account", "SWITCH ACCOUNT", "OK");
        Assert.False(Screen.UserPanel.Node.IsActive);

        Game.TapThrough("SIGN IN WITH ID");
        Game.Fill("ID", "Spanner");
        Game.Fill("Password", "Spanner!");
        Game.TapThrough("SIGN IN");
        // There is no Fetch here: signing in has to fill the own panel by itself.
        Assert.True(Screen.UserPanel.Node.IsActive);
        Assert.Equal("1 Spanner 250", Describe(Screen.UserPanel));
    }

    [Fact]
    public void AnAnswerThatComesAfterTheScreenHasClosedIsDropped()
    {
        // Both requests are left unanswered when the screen closes. The rows of the closed screen
        // must stay as they were.
        LeaderboardManager.Instance.UpdateLeaderboard(7);
        LeaderboardManager.Instance.GetLeaderboard();
        Game.TapThrough("Back");

        Assert.False(Screen.IsAlive);
        Assert.Equal(["1 Guest 100"], Rows);
    }

    /// <summary>
    /// Only the first word of the name is used, so whatever follows a space in that label is
    /// ignored.
    /// </summary>
    private static string Describe(ScoreRow row) => $"{row.Rank.Text} {row.Name.Text.Split(' ')[0]} {row.StatValue.Text}";

    private void Fetch()
    {
        LeaderboardManager.Instance.GetLeaderboard();
        Game.WaitForAccounts();
    }
}
