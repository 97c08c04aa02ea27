using System.Diagnostics;

namespace KnurlPilot.Workbench;

/// <summary>The game as it is shipped, and the workbench compiled ahead of time in the same way.</summary>
internal sealed class PublishedBuild
{
    private readonly string _game = WorkingTree.PathOf("artifacts/bench/game");
    private readonly string _workbench = WorkingTree.PathOf("artifacts/bench/workbench");

    public static PublishedBuild Make()
    {
        var build = new PublishedBuild();
        Publish("src/desktop", build._game, "--self-contained");
        Publish("tools/workbench", build._workbench, "-p:PublishReadyToRun=true");
        return build;
    }

    /// <summary>Starts the executable, with its output to be read.</summary>
    public Process StartGame(params string[] arguments) => Start(Path.Combine(_game, "KnurlPilot"), arguments);

    /// <summary>Runs the workbench with the game's settings for the collector and the compiler, and returns its output.</summary>
    public string RunWorkbench(params string[] arguments) => Dotnet(
    [
        "exec",
        "--runtimeconfig",
        Path.Combine(_workbench, "KnurlPilot.runtimeconfig.json"),
        Path.Combine(_workbench, "KnurlPilot.Workbench.dll"),
        .. arguments,
    ]);

    // Built apart, because the files of the usual build are those that are running now.
    private static void Publish(string project, string folder, string option) => Dotnet(
        ["publish", WorkingTree.PathOf(project), option, "-o", folder, "--artifacts-path", $"{folder}-build", "-v", "quiet"]);

    private static string Dotnet(string[] arguments)
    {
        using var process = Start("dotnet", arguments);
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? output
            : throw new InvalidOperationException($"'dotnet {string.Join(' ', arguments)}' failed.{Environment.NewLine}{output}");
    }

    private static Process Start(string program, string[] arguments) =>
        Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
}
