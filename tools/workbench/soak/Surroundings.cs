/*
 * Disturbs the running game from outside at the player's whim. The methods draw their choices from
 * the dice, note them on the run and apply them through its GameDriver: a pause while time passes,
 * a new window size, a restart, a jump of the calendar, or different behaviour of ads and store.
 * Minimise can end in Relaunch, and Relaunch can move the calendar while the game is down.
 */
using KnurlPilot.Services;

namespace KnurlPilot.Workbench;

/// <summary>What happens to the game from outside: its window, its process, the calendar and the services.</summary>
internal sealed class Surroundings(SoakRun run, Dice dice)
{
    /// <summary>The screen's shapes, kept small since drawing their pictures is most of what a soak costs.</summary>
    public static readonly (int, int)[] Sizes = [(270, 480), (216, 384), (216, 480), (288, 384), (180, 420), (231, 397)];

    private GameDriver Game => run.Game;

    public void Minimise()
    {
        var away = TimeSpan.FromMinutes(dice.Pick(0, 0.1, 2, 45, 600, 3000));
        run.Note($"minimise for {away}");
        if (dice.OneIn(3))
        {
            // No release is sent here, so the game is paused with the press still down.
            Input.SendPress(dice.PointOnScreen());
            Game.Step();
        }

        Game.Engine.SetPaused(true);
        Game.Calendar.Advance(away);
        if (dice.OneIn(6))
        {
            Relaunch();
            return;
        }

        // The window's first frame back is as long as the absence.
        Game.Engine.SetPaused(false);
        Game.Engine.Step(away.TotalSeconds);
        Game.Step();
    }

    public void Resize()
    {
        var (width, height) = dice.Pick(Sizes);
        run.Note($"resize to {width}x{height}");
        Game.Resize(width, height);
    }

    public void Relaunch()
    {
        var (isKilled, hasAds, hasStore) = (dice.OneIn(2), !dice.OneIn(10), !dice.OneIn(10));
        run.Note($"{(isKilled ? "kill" : "quit")} and launch: ads start {hasAds}, store starts {hasStore}");
        (isKilled ? Game.Kill : (Action)Game.Quit)();
        if (dice.OneIn(3))
        {
            MoveCalendar();
        }

        var usual = Game.BeforeLaunch;
        // Adding a handler makes a new delegate and leaves the one in "usual" as it was, so
        // putting that back afterwards limits this handler to one launch.
        Game.BeforeLaunch += () => (Game.Ads.IsAvailable, Game.Store.IsAvailable) = (hasAds, hasStore);
        Game.Launch();
        Game.BeforeLaunch = usual;
    }

    public void MoveCalendar()
    {
        var now = Game.Calendar.GetLocalNow().DateTime;
        var shortly = TimeSpan.FromSeconds(dice.Between(1, 20));
        // The first two land 1 to 20 seconds before midnight and before 04:00 tomorrow, so play
        // can soon cross them: with 10 drawn, 23:59:50 and 03:59:50. All candidates are computed
        // before the pick, so their dice are rolled whichever one is taken.
        var then = dice.Pick(
            now.Date.AddDays(1) - shortly,
            now.Date.AddDays(1).AddHours(4) - shortly,
            now.AddMinutes(dice.Between(-90, 90)),
            now.AddHours(dice.Between(-48, 48)),
            now.AddDays(dice.Between(1, 10)),
            now.AddDays(dice.Between(-40, 40)),
            now.AddDays(dice.OneIn(4) ? dice.Between(-800, 800) : 1));
        run.Note($"set the calendar to {then:yyyy-MM-dd HH:mm:ss}");
        Game.Calendar.Set(then);
    }

    public void UpsetServices()
    {
        // Each call sets these afresh, so a service that was failing can recover at the next one.
        var (ads, store) = (Game.Ads, Game.Store);
        (Game.Shell.IsOnline, ads.HasFill, ads.FailsToDisplay) = (!dice.OneIn(8), !dice.OneIn(6), dice.OneIn(6));
        ads.RewardTiming = dice.Pick(Enum.GetValues<RewardTiming>());
        (store.Declines, store.AnswerSeconds) = (dice.OneIn(5), dice.Pick(0.3f, 0.3f, 3, 12, 40, float.PositiveInfinity));
        run.Note($"services: online {Game.Shell.IsOnline}, ad fill {ads.HasFill}, ads fail {ads.FailsToDisplay}, "
            + $"reward {ads.RewardTiming}, store declines {store.Declines} and answers in {store.AnswerSeconds} s");
        if (dice.OneIn(6))
        {
            ads.ExpireLoadedAds();
        }
    }
}
