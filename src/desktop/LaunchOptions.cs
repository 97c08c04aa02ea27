/*
 * Defines the command line and turns a parsed one into a LaunchOptions record for the given play
 * function. ParseSize runs during parsing, so a bad size becomes a parse error that the caller can
 * report before anything is opened.
 */
using System.CommandLine;
using System.CommandLine.Parsing;
using System.Drawing;

namespace KnurlPilot.Desktop;

/// <summary>What the command line asks for.</summary>
internal sealed record LaunchOptions(string DataFolder, Size? WindowSize, bool TestStartup, bool Verbose)
{
    private const int LongestSide = 8192;

    /// <summary>The command line of the game, which runs <paramref name="play"/> and exits with what it returns.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Keep the save and the log in this folder.",
            HelpName = "DIR",
            DefaultValueFactory = _ => PlayerFolder.DefaultPath,
        };
        var size = new Option<Size?>("--size")
        {
            Description = "Open the window at this size, such as 540x960.",
            HelpName = "WxH",
            CustomParser = ParseSize,
        };
        var testStartup = new Option<bool>("--test-startup") { Description = "Start from the test start-up scene." };
        var verbose = new Option<bool>("--verbose") { Description = "Write the log to the console as well as to game.log." };

        var command = new RootCommand($"{App.ProductName}. The left mouse button is the finger; Escape goes back.")
        {
            dataFolder, size, testStartup, verbose,
        };
        // Runs on Invoke, not here. Without --size the value is null, and the window then fits
        // itself to the display.
        command.SetAction(given => play(new LaunchOptions(
            given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(testStartup), given.GetValue(verbose))));
        return command;
    }

    /// <summary>
    /// Width comes first and each side has its own minimum: 540x960 passes, 240x180 fails because
    /// 180 is below the least height of 240, and 8193x300 fails on the longest side.
    /// </summary>
    private static Size? ParseSize(ArgumentResult argument)
    {
        var text = argument.Tokens[^1].Value;
        var smallest = GameWindow.SmallestSize;
        // The list pattern wants exactly two parts, so "540" and "1x2x3" are refused before any
        // number is read.
        if (text.Split('x', 'X') is [var first, var second]
            && int.TryParse(first, out var width) && int.TryParse(second, out var height)
            && width >= smallest.Width && height >= smallest.Height && Math.Max(width, height) <= LongestSide)
        {
            return new Size(width, height);
        }

        argument.AddError(
            $"--size takes a size from {smallest.Width}x{smallest.Height} to {LongestSide}x{LongestSide}, not '{text}'.");
        return null;
    }
}
