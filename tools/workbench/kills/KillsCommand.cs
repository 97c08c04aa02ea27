/*
 * Registers the "kills" command, which puts one KillTrial through a number of rounds. The game
 * that a round relaunches is the one that the next round kills, so the rounds must run in turn on
 * the same trial. The first exception ends the run and makes the exit code 1.
 */
using System.CommandLine;

namespace KnurlPilot.Workbench;

/// <summary>The command that kills the real executable while it saves, and checks what the next launch loads.</summary>
internal static class KillsCommand
{
    public static Command Create()
    {
        var executable = new Argument<FileInfo>("EXECUTABLE") { Description = "The built game." }.AcceptExistingOnly();
        var rounds = SoakCommand.Number("--rounds", 100, "How often to kill it.");
        var command = new Command("kills", "Kill the game while it saves. Needs xdotool and an X display, as xvfb-run gives.")
        {
            executable, rounds,
        };
        command.SetAction(given => Run(given.GetRequiredValue(executable), given.GetValue(rounds)));
        return command;
    }

    private static int Run(FileInfo executable, int rounds)
    {
        using var trial = new KillTrial(executable.FullName);
        // Declared outside the try because the catch and the summary read it: a fault in the third
        // round leaves it at 2, which prints "round 3", then 2 held and 1 broke.
        var held = 0;
        try
        {
            for (; held < rounds; held++)
            {
                Console.WriteLine($"ok    round {held + 1}: {trial.KillAndRelaunch()}");
            }
        }
        catch (Exception fault)
        {
            Console.WriteLine($"FAIL  round {held + 1}: {(fault is SoakFailure ? fault.Message : fault)}");
        }

        Console.WriteLine($"kills: {held} held, {(held < rounds ? 1 : 0)} broke");
        return held < rounds ? 1 : 0;
    }
}
