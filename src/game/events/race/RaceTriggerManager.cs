/// <summary>Offers a race: the first is free, and every later one costs a video.</summary>
public sealed class RaceTriggerManager : SingletonMono<RaceTriggerManager>
{
    private RaceTriggerUI? _raceTriggerUI;

    public void Show()
    {
        _raceTriggerUI = Views.OpenWithInput<RaceTriggerUI>();
        _raceTriggerUI.OnClosePressed = () => ButtonPress.Answer(ReleaseView, "[Race] Close Race trigger UI");
        _raceTriggerUI.OnStartPressed = () => ButtonPress.Answer(Start, "[Race] Start Race trigger UI");
        _raceTriggerUI.Show();
    }

    private void Start()
    {
        if (GameCore.Instance.IsFirstRace)
        {
            Prefs.WriteTogether(() =>
            {
                GameCore.Instance.IsFirstRace = false;
                Join();
            });
        }
        else
        {
            EventManager.Instance.ShowRewardedAd?.Invoke(AdsPlacement.RewardStartRace, null, OnAdWatched, OnAdFailed, null);
        }
    }

    private void OnAdWatched()
    {
        // Midnight can pass during the video. The popup then stays to say when races open; the track would be an empty screen.
        if (GameCore.Instance.CurrentRaceState == RaceState.END)
        {
            return;
        }

        Join();
        Log.Info("[Race][RV] Start Race event");
    }

    private void OnAdFailed()
    {
        ReleaseView();
        PopupConfirmManager.Instance.ShowVideoNotReady();
        Log.Info("[Race][RV] Fail to show ads, click Ok button");
    }

    private void Join()
    {
        ReleaseView();
        RaceManager.Instance.Show();
    }

    private void ReleaseView()
    {
        _raceTriggerUI?.Release();
        _raceTriggerUI = null;
    }
}
