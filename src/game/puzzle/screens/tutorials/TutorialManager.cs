namespace Nimbral;

/// <summary>Decides when a tutorial, the rating prompt or a live event's introduction opens.</summary>
public sealed class TutorialManager : MyMonoBehaviour
{
    private const float PromptDelay = 0.5f;

    private static readonly RunLocal<TutorialManager?> OfRun = new(() => null);

    /// <summary>The home screen's prompts that are due, each waiting until nothing covers the home screen.</summary>
    private readonly Queue<Action> _homePrompts = [];

    public static TutorialManager Instance => OfRun.Value ?? throw new InvalidOperationException("There is no TutorialManager.");

    public List<TutorialData> ListTutorial => GameCore.CONFIG.tutorialConfig.GetListTutorial();

    private static GameCore Player => GameCore.Instance;

    public TutorialData? GetTutorialByLevel(int level) => GameCore.CONFIG.tutorialConfig.GetTutorialByLevel(level);

    public TutorialData? GetTutorialByType(TutorialType type) => GameCore.CONFIG.tutorialConfig.GetTutorialByType(type);

    /// <summary>Runs after every start of a level. The rating prompt takes the place of the level's tutorial, once.</summary>
    public void CheckAndTriggerTutorial()
    {
        if (Player.CurrentLevel == GameCore.CONST.LEVEL_UNLOCK_RATING && !Player.HasTriggerTutorialRating)
        {
            Player.HasTriggerTutorialRating = true;
            Prompt(RatingManager.Instance.ShowUI);
        }
        else if (GetTutorialByLevel(Player.CurrentLevel) is { } tutorial && Player.LevelTutorial < tutorial.Level)
        {
            // The tutorial never comes back, so its boosters are owed from now on, even if the game closes before it does.
            Prefs.WriteTogether(() =>
            {
                Player.LevelTutorial = tutorial.Level;
                PopupTutorialManager.Instance.PromiseBooster(tutorial);
            });
            Prompt(() => PopupTutorialManager.Instance.Show(tutorial));
        }
    }

    /// <summary>Introduces the race, or shows the result of one that the player has finished.</summary>
    public void CheckAndTriggerRace()
    {
        var race = GameCore.CONFIG.raceConfig;
        if (Player.CurrentLevel == race.LevelUnlock && !Player.HasTriggerTutorialRace
            && GameCore.NOW_RACE.Hour >= RaceRules.OpeningHour)
        {
            Player.HasTriggerTutorialRace = true;
            PromptAtHome(RaceTriggerManager.Instance.Show);
        }
        else if (IsRaceResultDue())
        {
            // The player may have opened the race and taken its prize while the prompt waited.
            PromptAtHome(() =>
            {
                if (IsRaceResultDue())
                {
                    RaceManager.Instance.Show();
                }
            });
        }
    }

    public void CheckAndTriggerWinStreak()
    {
        if (Player.CurrentLevel == GameCore.CONFIG.winStreakConfig.LevelUnlock && !Player.HasTriggerTutorialWinStreak)
        {
            Player.HasTriggerTutorialWinStreak = true;
            PromptAtHome(WinStreakManager.Instance.Show);
        }
    }

    public void CheckAndTriggerToolboxTreasure()
    {
        if (Player.CurrentLevel == GameCore.CONFIG.toolboxTreasureConfig.LevelUnlock && !Player.HasTriggerTutorialTT)
        {
            Player.HasTriggerTutorialTT = true;
            PromptAtHome(ToolboxTreasureManager.Instance.Show);
        }
    }

    public void CheckAndTriggerBattlePass()
    {
        if (Player.CurrentLevel == GameCore.CONFIG.battlePassConfig.LevelUnlock && !Player.HasTriggerTutorialBP)
        {
            Player.HasTriggerTutorialBP = true;
            PromptAtHome(BattlePassManager.Instance.Show);
        }
    }

    // A prompt is a full screen, which waits for the home screen's rule: a race's own prize would otherwise wait unseen behind
    // the reward under it. One prompt opens at a time, and those left when the player leaves the home screen are dropped.
    protected override void OnUpdate()
    {
        if (_homePrompts.Count == 0)
        {
            return;
        }

        if (MainMenuManager.InstanceOrNone is not { IsInMainMenu: true })
        {
            _homePrompts.Clear();
        }
        else if (HomeCover.MayOpen(HomeCover.Opening.ByItself))
        {
            _homePrompts.Dequeue()();
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        OfRun.Value = this;
    }

    private void Prompt(Action open) => Tween.After(this, PromptDelay, open).InRealTime();

    private static bool IsRaceResultDue() => RaceRules.IsPrizeOwed && RaceRules.HasPlayerArrived;

    // The home screen already takes presses, so the player may be in a level before the prompt is due.
    private void PromptAtHome(Action open) => Prompt(() => _homePrompts.Enqueue(open));
}
