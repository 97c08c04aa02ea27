using System.Text.RegularExpressions;
using Korvane.GameOps;

namespace KnurlPilot.Tests;

/// <summary>Gives each test a game that is not yet launched, and a way to change the services' settings first.</summary>
public abstract class GameOpsTest : GameTest
{
    protected const string ConfigFile = "texts/app_configs.ini";

    protected static KorvaneApp Hub => KorvaneApp.Instance!;

    protected string ConfigText
    {
        get => Game.ContentOverrides.GetValueOrDefault(ConfigFile) ?? File.ReadAllText(Content.PathOf(ConfigFile));
        set => Game.ContentOverrides[ConfigFile] = value;
    }

    protected void Configure(string key, object value) =>
        ConfigText = Regex.Replace(ConfigText, $"(?m)^{key} =.*$", $"{key} = {value}");

    protected int TimesLogged(string text) => Game.Log.Count(entry => entry.Message.Contains(text, StringComparison.Ordinal));

    /// <summary>The whole seconds of game time from each occurrence of the log line to the next, over that long.</summary>
    protected List<int> GapsBetweenLogs(string text, double seconds)
    {
        List<double> moments = [];
        Log.Written += entry => moments.AddRange(entry.Message.Contains(text, StringComparison.Ordinal) ? [Time.Now] : []);
        Game.Pass(seconds);
        return [.. moments.Zip(moments.Skip(1), (first, next) => (int)(next - first))];
    }

    /// <summary>Sends the game to the background for that long.</summary>
    protected void StayAway(TimeSpan time)
    {
        Game.Engine.SetPaused(true);
        Game.Calendar.Advance(time);
        Game.Engine.SetPaused(false);
    }
}
