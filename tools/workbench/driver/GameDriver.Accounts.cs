using KnurlPilot.Services;
using Korvane.GameOps;

namespace KnurlPilot.Workbench;

partial class GameDriver
{
    private const double PopInSeconds = 0.35;

    public LocalAccountBackend Accounts => OfRun(() => (LocalAccountBackend)Sdks.Accounts);

    /// <summary>Launches the test start-up, and plays until the login module has shown its first view.</summary>
    public GameDriver LaunchTestStartup()
    {
        UsesTestStartup = true;
        WithoutOffers().Launch().WaitForAccounts();
        return this;
    }

    /// <summary>Plays until the account service has answered everything, and what its answers opened stands still.</summary>
    public void WaitForAccounts()
    {
        PassUntil(() => !Accounts.IsBusy, "the account service");
        Pass(PopInSeconds);
    }

    /// <summary>Taps each control in turn, and waits for whatever it asked of the account service.</summary>
    public void TapThrough(params string[] controls)
    {
        foreach (var control in controls)
        {
            Tap(control);
            WaitForAccounts();
        }
    }

    /// <summary>Taps a text field, and types this in place of what it holds.</summary>
    public void Fill(string field, string text)
    {
        Tap(field);
        ((TextField)FindControl(field)!).Text = "";
        Type(text);
    }

    public void FillRegisterForm(string id, string password, string email)
    {
        Fill("ID", id);
        Fill("Password", password);
        Fill("Confirm password", password);
        Fill("Email", email);
    }

    /// <summary>Makes a registered account with a score, and leaves the session in it.</summary>
    public void AddRival(string username, int score)
    {
        static void Fail(AccountError error) => throw new InvalidOperationException(error.Report);
        Accounts.Login(new CustomIdLogin(username, CreateAccount: true), _ => { }, Fail);
        WaitForAccounts();
        Accounts.AddUsernamePassword(new($"{username}@example.com", $"{username}!", username), () => { }, Fail);
        Accounts.UpdateStatistics(new([new(LeaderboardManager.Statistic, score)]), () => { }, Fail);
        WaitForAccounts();
    }

    /// <summary>Leaves the test start-up's home screen and the shop under it.</summary>
    public void GoToLeaderboard()
    {
        TapThrough("Test screens");
        Press(Key.Escape);
        PassUntil(() => Find<IAPShopUI>() is null, "the shop to close");
    }
}
