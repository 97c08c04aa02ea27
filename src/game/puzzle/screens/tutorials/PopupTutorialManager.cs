/*
 * Runs a tutorial popup from the promise of its booster to the final tracking. TutorialManager
 * calls PromiseBooster when the tutorial falls due and Show after a short delay; _promisedPack
 * carries the claim between the two. Both buttons end in Finish, which closes the popup, collects
 * the pack and reports the step.
 */
namespace Nimbral;

/// <summary>Opens a tutorial, and when it closes hands out the boosters that it has introduced.</summary>
public sealed class PopupTutorialManager : Singleton<PopupTutorialManager>
{
    // In the order of the tutorial types. The clock's tutorial reports an empty name.
    private static readonly string[] StepNames =
    [
        "basic", "boosterHole", "boosterHammer", "starScrew", "boosterToolbox",
        "line", "ice", "shutter", "bomb", "chain", "keyLock",
    ];

    private PopupTutorialUI? _popupTutorial;
    /// <summary>
    /// Null when the tutorial brings no booster or none was promised; AddBooster then asks PackOf
    /// itself.
    /// </summary>
    private RewardClaim? _promisedPack;

    public void PromiseBooster(TutorialData data) => (_promisedPack = PackOf(data))?.Promise();

    public void Show(TutorialData data)
    {
        _popupTutorial = Views.Open<PopupTutorialUI>();
        _popupTutorial.onGotItPressed = () => Finish(data, "Got It");
        _popupTutorial.onClosePressed = () => Finish(data, "Close");
        _popupTutorial.ShowUI(data);
        TrackingManager.Instance.TrackingEvent("tutorial_begin");
    }

    private static RewardClaim? PackOf(TutorialData data) =>
        Booster.Of(data.TutorialType) is { } booster ? new RewardClaim([booster.Pack]) : null;

    /// <summary>
    /// Runs as the popup's close callback, hence the check that the player is still in a level
    /// before the time popup opens.
    /// </summary>
    private static void TriggerAnimClaim(TutorialData data)
    {
        Booster.Of(data.TutorialType)?.FlyToButton();
        if (data.TutorialType == TutorialType.MODE_TIMER && LevelFlow.IsInLevel)
        {
            PopupTimeLevelManager.Instance.Show();
        }
    }

    private static void TrackingTutorialStep(TutorialData data)
    {
        var step = (int)data.TutorialType;
        // Types are looked up by number: 0 gives "basic", 10 gives "keyLock", and anything outside
        // 0 to 10 an empty name.
        TrackingManager.Instance.TrackingTutorialStep(StepNames.ElementAtOrDefault(step) ?? "");
        TrackingManager.Instance.TrackTutorial(step);
    }

    private void AddBooster(TutorialData data)
    {
        (_promisedPack ?? PackOf(data))?.Collect();
        // Cleared so that the next tutorial cannot collect this claim again.
        _promisedPack = null;
    }

    private void Finish(TutorialData data, string button)
    {
        AudioManager.Instance.PlaySfxTapButton();
        _popupTutorial?.Close(() => TriggerAnimClaim(data));
        AddBooster(data);
        Log.Info($"[TUTORIAL] Click {button} button");
        TrackingTutorialStep(data);
        TrackingManager.Instance.TrackingEvent("tutorial_complete");
    }
}
