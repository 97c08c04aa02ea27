/// <summary>The lucky spin: each period allows a few turns of the wheel.</summary>
public sealed class LuckySpinEvent() : TimedEvent("luckySpin", "LUCKY SPIN")
{
    public static readonly LuckySpinEvent Instance = new();

    public override LuckySpinConfig Config => GameCore.CONFIG.luckySpinConfig;

    public override DateTime Now => GameCore.NOW_LUCKY_SPIN;

    public override CommonEventState State { get => Core.LuckySpinState; set => Core.LuckySpinState = value; }

    public override DateTime EndTime { get => Core.LuckySpinEndTime; set => Core.LuckySpinEndTime = value; }

    public override string EndContext => $"Lucky_spin{Core.NumberLuckySpin}";

    public override string EndMessage => "[LUCKY SPIN] Event Lucky Spin END";

    /// <summary>None while the wheel rests between periods.</summary>
    public int SpinsLeft => IsPlaying ? Math.Max(Config.MaxSpinPerDay - Core.NumberLuckySpin, 0) : 0;

    /// <summary>Counts a spin in the period in which it was paid for; once that period is over, it has no count left to take.</summary>
    /// <param name="period">The period's end time.</param>
    public void CountSpin(DateTime period)
    {
        if (IsPlaying && EndTime == period)
        {
            Core.NumberLuckySpin++;
        }
    }

    /// <summary>The slot that a draw from 0 to 1 falls on; each slot takes its percentage's share of that range.</summary>
    public static int SlotAt(List<LuckySpinData> slots, float draw)
    {
        var mark = draw * slots.Sum(slot => slot.Percentage);
        var threshold = 0f;
        foreach (var (index, slot) in slots.Index())
        {
            threshold += slot.Percentage;
            if (threshold > mark)
            {
                return index;
            }
        }

        return slots.FindLastIndex(slot => slot.Percentage > 0);
    }
}
