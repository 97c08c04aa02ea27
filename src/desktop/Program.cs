/*
 * Parses the command line, plays the game and turns the outcome into an exit code, with a one-line
 * reason on the error stream for each failure.
 */
using KnurlPilot.Desktop;

const int Failed = 1;
const int BadUsage = 2;
const int NotSaved = 3;

var commandLine = LaunchOptions.Command(Play).Parse(args);
// Only the first mistake is told. A request for help has no errors and goes through Invoke without
// reaching Play.
return commandLine is { Errors: [var mistake, ..] }
    ? Refuse($"{mistake.Message} See --help.", BadUsage)
    : commandLine.Invoke();

static int Play(LaunchOptions options)
{
    try
    {
        return DesktopHost.Play(options) is { } reason
            ? Refuse($"the player's progress was not saved: {reason}.", NotSaved)
            : 0;
    }
    catch (Exception fault) when (fault is LaunchException or ContentException)
    {
        return Refuse(fault.Message, Failed);
    }
    catch (Exception fault)
    {
        return Refuse($"stopped by an unexpected fault (game.log has the details): {fault.Message}", Failed);
    }
}

static int Refuse(string reason, int exitCode)
{
    Console.Error.WriteLine($"{App.ProductName}: {reason.ReplaceLineEndings(" ")}");
    return exitCode;
}
