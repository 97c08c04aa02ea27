/// <summary>The win streak's button, with a badge while a reached milestone is unclaimed.</summary>
public sealed class WinStreakBtnUI() : CollectingEventBtnUI(WinStreakEvent.Instance)
{
    protected override bool HasNewToken
    {
        get => Core.NeedTriggerWinStreakBtnAnim;
        set => Core.NeedTriggerWinStreakBtnAnim = value;
    }

    protected override FlyVfx TokenVfx => EffectManager.Instance.BalloonVfx;

    public override void Show() => UpdateWinStreak();

    public void UpdateWinStreak()
    {
        var streak = WinStreakEvent.Instance;
        _notiObj.IsActive = streak.Config.Data.Exists(streak.IsClaimable);
        UpdateCycleAndToken();
    }

    protected override void EndEvent()
    {
        // The end wipes the streak and its claim marks, so what the player reached and left unclaimed is paid now.
        var streak = WinStreakEvent.Instance;
        streak.Claim(streak.TakeAllDue);
        base.EndEvent();
    }

    protected override Node Build() => Face("Win streak", Art.Balloon, Palette.Sky, Kit.Badge("!"), Art.Balloon, side: 1);

    protected override void Subscribe(GameCore core)
    {
        core.OnWinStreakStateChange += UpdateWinStreak;
        core.OnClaimWinStreak += UpdateWinStreak;
    }

    protected override void Unsubscribe(GameCore core)
    {
        core.OnWinStreakStateChange -= UpdateWinStreak;
        core.OnClaimWinStreak -= UpdateWinStreak;
    }
}
