namespace KnurlPilot.Workbench;

/// <summary>Fails on any line at error level but those that the game writes there in the ordinary course of things.</summary>
internal sealed class LogWatch(GameDriver game)
{
    private static readonly string[] Ordinary =
    [
        ShopManager.StoreReadyLine, "Store initialization is failed", "ShowRewardedAd: ", "result: ", ">>>UserID: ",
        "[ReceiptAPI] The receipt is reported with the placeholder", "Cannot reach the account service",
    ];

    private Engine? _run;
    private int _linesRead;

    public static bool IsAlarming(LogEntry entry) => entry.Level == LogLevel.Error
        && !Array.Exists(Ordinary, start => entry.Message.StartsWith(start, StringComparison.Ordinal));

    public void Check()
    {
        if (game.IsRunning && game.Engine != _run)
        {
            (_run, _linesRead) = (game.Engine, 0);
        }

        for (; _linesRead < game.Log.Count; _linesRead++)
        {
            if (IsAlarming(game.Log[_linesRead]))
            {
                throw new SoakFailure($"An error was logged: {game.Log[_linesRead].Message}");
            }
        }
    }
}
