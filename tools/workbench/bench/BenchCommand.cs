using System.CommandLine;
using System.Text.Json;

namespace KnurlPilot.Workbench;

/// <summary>The command that measures the game's speed and memory, and prints each figure beside its target.</summary>
/// <remarks>
/// It publishes the game and itself, and makes each trial in a new process of that build: what happens for the first time
/// is then as cold as it is for a player, and no colder.
/// </remarks>
internal static class BenchCommand
{
    private const string TrialCommand = "trial";

    // Each is given the number of levels that the memory trial is to play.
    private static readonly Dictionary<string, Func<int, object>> Trials = new()
    {
        ["beginner"] = _ => Tours.Beginner(),
        ["veteran"] = _ => Tours.Veteran(),
        ["saves"] = _ => SaveTrial.Run(),
        ["memory"] = levels => MemoryTrial.Run(levels),
    };

    public static Command Create()
    {
        var name = new Argument<string>("NAME").AcceptOnlyFromAmong([.. Trials.Keys]);

        // For a developer who looks for what grows: the figures stay those of the first hundred levels.
        var levels = new Option<int>("--levels")
        {
            Description = "Levels for the memory trial to play; past a hundred, it writes a line on memory every ten.",
            DefaultValueFactory = _ => MemoryTrial.ManyLevels,
            Hidden = true,
        };
        var trial = new Command(TrialCommand, "Make one trial in this process, as for a profiler, and print its result as JSON.")
        {
            name,
            levels,
        };
        trial.SetAction(given => Console.WriteLine(
            JsonSerializer.Serialize(Trials[given.GetRequiredValue(name)](given.GetValue(levels)))));

        var command = new Command("bench", "Measure speed and memory; exits with 1 if a target is missed.") { trial };
        command.SetAction(_ => Run());
        return command;
    }

    private static int Run()
    {
        using var display = VirtualDisplay.StartIfThereIsNone();
        Progress("publishing");
        var build = PublishedBuild.Make();

        T Trial<T>(string name)
        {
            Progress(name);
            return JsonSerializer.Deserialize<T>(build.RunWorkbench("bench", TrialCommand, name))!;
        }

        var report = new BenchReport(
            [.. Trial<List<SceneFigures>>("beginner"), .. Trial<List<SceneFigures>>("veteran")],
            Trial<double>("saves"),
            LaunchTrial.Run(build),
            Trial<MemoryFigures>("memory"));
        report.Print();
        return report.MeetsEveryTarget ? 0 : 1;
    }

    private static void Progress(string step) => Console.Error.WriteLine($"bench: {step}...");
}
