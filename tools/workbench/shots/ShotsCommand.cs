/*
 * Builds the "shots" command and carries it out. Run plays the shoots whose names match in
 * parallel, each with a game of its own, and every state that a shoot reports through its callback
 * is saved as one PNG. Faults are caught per shoot, so a broken one costs only its own remaining
 * pictures and turns the exit code to 1.
 */
using System.CommandLine;

namespace KnurlPilot.Workbench;

/// <summary>The command that renders every screen and state to PNG files.</summary>
internal static class ShotsCommand
{
    private static IEnumerable<Shoot> All =>
    [
        .. FrameShots.All,
        .. PuzzleShots.All,
        .. PlayerShots.All,
        .. LevelScreenShots.All,
        .. ShopShots.All,
        .. HomeShots.All,
        .. EventShots.All,
        .. RaceShots.All,
        .. LuckySpinShots.All,
        .. AdShots.All,
        .. AccountShots.All,
        .. ExtrasShots.All,
    ];

    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the pictures go." };
        var only = new Option<string>("--only")
        {
            Description = "Only the shoots whose names start with this.",
            DefaultValueFactory = _ => "",
        };
        var size = new Option<(int, int)>("--size")
        {
            Description = "The screen, as WxH.",
            DefaultValueFactory = _ => (540, 960),
            CustomParser = result =>
            {
                // Splitting on the lowercase x must give exactly two parts, each a number up to
                // 65535: "540x960" becomes (540, 960), while "540", "1x2x3" and "70000x960" fall
                // through to the error.
                if (result.Tokens[0].Value.Split('x') is [var w, var h]
                    && ushort.TryParse(w, out var width) && ushort.TryParse(h, out var height))
                {
                    return (width, height);
                }

                result.AddError("--size takes a width and a height, such as 540x960.");
                // The added error fails the parse, so this default size does not reach Run.
                return default;
            },
        };
        var command = new Command("shots", "Render every screen and state to PNG files.") { folder, only, size };
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetRequiredValue(only), given.GetValue(size)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string only, (int, int) size)
    {
        folder.Create();
        var (pictures, failures) = (0, 0);
        // An empty prefix, which is the option's default, matches every name.
        Parallel.ForEach(All.Where(shoot => shoot.Name.StartsWith(only, StringComparison.Ordinal)), shoot =>
        {
            using var game = new GameDriver { ScreenSize = size };
            try
            {
                shoot.Play(game, state =>
                {
                    game.SavePng(Path.Combine(folder.FullName, $"{shoot.Name}-{state}.png"));
                    // Shoots run on several threads at once, so a plain ++ could lose counts.
                    Interlocked.Increment(ref pictures);
                });
            }
            catch (Exception fault)
            {
                Console.Error.WriteLine($"{shoot.Name}: {fault}");
                Interlocked.Increment(ref failures);
            }
        });
        Console.WriteLine($"{pictures} pictures in {folder.FullName}{(failures > 0 ? $"; {failures} shoots failed" : "")}");
        return failures > 0 ? 1 : 0;
    }
}
