/// <summary>Opens the race screen, and keeps the nine rivals running.</summary>
public sealed partial class RaceManager : SingletonMono<RaceManager>
{
    public const int MAX_BOT_COUNT = RaceConfig.BotCount;

    private RaceUI? _raceUI;

    /// <summary>The open race screen, or null.</summary>
    public RaceUI? RaceUI => _hasOpenRaceUI ? _raceUI : null;

    private static GameCore Core => GameCore.Instance;

    private bool _hasOpenRaceUI => _raceUI is { IsAlive: true };

    /// <summary>Shows the running race, or joins a new one.</summary>
    public void Show()
    {
        var view = _raceUI = Views.OpenWithInput<RaceUI>();
        view.OnBackPressed = () => ButtonPress.Answer(view.Release, "[Race] Close Race UI");
        view.OnInfoPressed = () => ButtonPress.Answer(view.ShowAndHideInfo, "[Race] Open info Race UI");
        view.OnContinuePressed = () => ButtonPress.Answer(GenerateBot, "[Race] Continue to main Race UI");
        view.OnChestPressed = () => ButtonPress.Answer(null, "[Race] Click chest Race UI");
        switch (Core.CurrentRaceState)
        {
            case RaceState.NOT_JOIN:
                // The race runs from the start of the loading, which the player may leave; if not, its end restarts the rivals.
                GenerateBot();
                break;
            case RaceState.PLAYING:
                ProcessRaceBotStep(Core.CurrentRaceStep);
                break;
            case RaceState.END:
                RaceRules.ReportOpenedWhileClosed();
                break;
        }

        view.Show();
    }
}
