/// <summary>The race's place on the home screen: shows its button from the unlock level on, and answers the tap.</summary>
public sealed class RaceBtnManager : Component
{
    private readonly RaceBtnUI _raceBtnUI = new();

    public void Show()
    {
        var core = GameCore.Instance;
        var isUnlocked = core.CurrentLevel >= RaceRules.Config.LevelUnlock;
        Node.IsActive = isUnlocked;
        _raceBtnUI.OnButtonClick = () => ButtonPress.Answer(Open, "[Race] Click Race button");
        _raceBtnUI.UpdateRace();
        if (isUnlocked && core.CurrentRaceState == RaceState.PLAYING)
        {
            RaceManager.Instance.ProcessRaceBotStep(core.CurrentRaceStep);
        }
    }

    protected override Node Build() => Node.Of(_raceBtnUI);

    // The track is slow to rasterise, and the button is one tap away from it.
    protected override void OnUpdate()
    {
        if (MainMenuManager.Instance.IsWaiting)
        {
            RaceUI.KeepPicturesReady();
        }
    }

    private static void Open()
    {
        switch (GameCore.Instance.CurrentRaceState)
        {
            case RaceState.PLAYING:
                RaceManager.Instance.Show();
                break;
            case RaceState.NOT_JOIN:
                RaceTriggerManager.Instance.Show();
                break;
        }
    }
}
