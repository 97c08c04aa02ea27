namespace KnurlPilot.Workbench;

/// <summary>Fails on any line at error level but those that the game writes there in the ordinary course of things.</summary>
internal sealed class LogWatch(GameDriver game)
{
    private static readonly string[] Ordinary =
    [
        ShopManager.StoreReadyLine, "Store initialization is failed", "ShowRewardedAd: ", "result: ", ">>>UserID: ",
        "[ReceiptAPI] The receipt is reported with the placeholder",
    ];

    // The account service's refusals come in its own words, after one of these lines.
    private static readonly string[] BeforeRefusal = ["Something went wrong with your API call", "Register failure"];

    private Engine? _run;
    private int _linesRead;

    public void Check()
    {
        if (game.IsRunning && game.Engine != _run)
        {
            (_run, _linesRead) = (game.Engine, 0);
        }

        for (; _linesRead < game.Log.Count; _linesRead++)
        {
            if (IsAlarming(_linesRead))
            {
                throw new SoakFailure($"An error was logged: {game.Log[_linesRead].Message}");
            }
        }
    }

    private static bool StartsWithAny(LogEntry entry, string[] starts) =>
        Array.Exists(starts, start => entry.Message.StartsWith(start, StringComparison.Ordinal));

    private bool IsAlarming(int line) => game.Log[line].Level == LogLevel.Error
        && !StartsWithAny(game.Log[line], Ordinary) && !(line > 0 && StartsWithAny(game.Log[line - 1], BeforeRefusal));
}
