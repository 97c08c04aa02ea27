namespace KnurlPilot.Workbench;

partial class GameDriver
{
    /// <summary>Launches onto the home screen as a player who has reached that level, and waits until its buttons answer.</summary>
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

    public void HoldUntil(Func<bool> condition) => Holding(() => PassUntil(condition, "the hold to have its effect", seconds: 60));

    private void Holding(Action wait)
    {
        var sky = Screen.Size * new Vector2(0.5f, 0.72f);
        Input.SendPress(sky);
        wait();
        Input.SendRelease(sky);
        Step();
    }
}
