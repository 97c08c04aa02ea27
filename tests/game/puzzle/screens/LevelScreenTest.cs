namespace KnurlPilot.Tests;

/// <summary>A game to play the practice level in, and what the tests of its screens share.</summary>
public abstract class LevelScreenTest : GameTest
{
    protected int OpenHoles => Game.Puzzle.SlotRow.GetQuantityHoleEmpty() + Game.ParkedBolts.Count;

    protected static Action<UserProfileData> Hearts(int hearts) =>
        record => (record.CurrentHeart, record.UnlimitHeartTime) = (hearts, 0);

    /// <summary>Presses as an impatient player does: again while the first press is still being answered.</summary>
    protected void TapTwice(string control)
    {
        Game.PassUntil(() => Game.FindControl(control) is not null, control);
        Game.Pass(0.6);
        var point = HeadlessHost.ScreenPointOf(Game.FindControl(control)!.Node);
        Game.Tap(point);
        Game.Tap(point);
    }

    protected void WaitForHome() => Game.WaitFor<MainMenuUI>();

    protected string LastEvent(string name) => Game.EventsNamed(name)[^1].ToString();
}
