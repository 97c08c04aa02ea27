namespace KnurlPilot.Tests;

/// <summary>Gives each test a game to launch into a level of its own.</summary>
public abstract class PuzzleTest : GameTest
{
    /// <summary>The ids of the bolts in the slot row.</summary>
    protected string Parked => Ids(Game.ParkedBolts);

    /// <summary>The ids of the bolts that a tap would take.</summary>
    protected string Free => Ids(Game.FreeBolts);

    /// <summary>Taps the bolts one straight after the other.</summary>
    protected void TapQuickly(string ids) => Array.ForEach(ids.Split(' '), id => Game.TapBolt(Game.BoltNamed(id)));

    protected void AssertLostTo(string context)
    {
        Game.PassUntil(() => Game.Find<GameOverUI>() is not null, seconds: 30);
        Game.Pass(5);
        Assert.Equal($"lose_{context}", Assert.Single(Game.EventsNamed("bi_normal_game_over_detail"))["context"]);
        Assert.Null(Game.Find<VictoryUI>());
    }

    protected void AssertWon()
    {
        Game.WaitFor<VictoryUI>();
        Game.Pass(5);
        Assert.Null(Game.Find<GameOverUI>());
        Assert.Empty(Game.Errors);
    }

    private static string Ids(List<BoltCtrl> bolts) => string.Join(' ', bolts.Select(bolt => bolt.Node.Name["Bolt ".Length..]));
}
