/*
 * Plays a payout in one of two ways. SetupPayoutNormal moves the bank and its button out of view
 * and launches the coins at once. Setup only prepares a bank, and ClickButtonBreak then runs
 * Break, which launches the coins after the break animation. In both ways _piggyCoin is the amount
 * paid, while _coin sums what has landed, and the director's callbacks are passed on through
 * OnEachCoinReachTarget and OnFlyCompleted.
 */
namespace Nimbral;

/// <summary>Shows one payout of coins: a plain one, or the one that comes out of a broken piggy bank.</summary>
public sealed partial class PiggyBankPayoutUI : UIController
{
    private const string BreakState = "PiggyBankBreak";
    private const string BrokenState = "PiggyBankBreakDone";
    private const float BreakSeconds = 0.9167f;
    private const float BrokenSeconds = 0.1f;

    private static readonly Vector2 OutOfSight = new(1000, 0);

    public Image PiggyBank = null!;
    public Button BreakBtn = null!;
    public Label PiggyCoin = null!;

    private readonly Sprite[] _piggySprites = [.. PiggyBankArt.Levels.Select(pictures => pictures.Full)];
    private int _coin;
    private int _piggyCoin;
    private PayoutItemDirectorUI _payoutCoinDirectorUI = null!;
    private Animator _piggyBankBreakAnimator = null!;
    private CanvasGroup _piggyBankGroup = null!;
    private Label _totalTxt = null!;

    public event Action? OnBreakClicked;

    /// <summary>Carries the coins that have landed so far.</summary>
    public event Action<int>? OnEachCoinReachTarget;

    public Action? OnFlyCompleted { get; set; }

    public void SetupPayoutNormal(int coin)
    {
        _piggyCoin = coin;
        PiggyBank.Node.LocalPosition = BreakBtn.Node.LocalPosition = OutOfSight;
        _payoutCoinDirectorUI.StartPayoutAnimation(_piggyCoin);
    }

    /// <summary>Readies the bank to be broken, and its coins to fly to the caller's counter, not the screen's own.</summary>
    public void Setup(Node coinTarget, PiggyBankLevelData levelData)
    {
        // Without a manager there is no bank to read, so the payout is 0 coins.
        _piggyCoin = PiggyBankManager.InstanceOrNone?.PiggyBankLogic.PiggyCoin ?? 0;
        _payoutCoinDirectorUI.Setup(coinTarget);
        _counter.IsActive = false;

        // Levels count from 1 and pictures from 0, and a level past the last picture reuses it:
        // with 3 pictures, level 5 gives min(5, 3) - 1 = 2.
        var look = Math.Min(levelData.Level, _piggySprites.Length) - 1;
        PiggyBank.Sprite = _piggySprites[look];
        _shards.Set<ParticleEmitter>(shards => shards.Style = shards.Style with { Colors = [PiggyBankArt.Colors[look]] });
    }

    public void ClickButtonBreak()
    {
        // The button goes with the first click, so that it cannot start a second payout.
        BreakBtn.Node.IsActive = false;
        StartRoutine(Break());
        OnBreakClicked?.Invoke();
    }

    protected override void OnUIStart()
    {
        _payoutCoinDirectorUI.OnFlyCompleted += Completed;
        _payoutCoinDirectorUI.OnFlyCompletedInEachCoinItem += Landed;
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    protected override void OnUIRemoved()
    {
        _payoutCoinDirectorUI.OnFlyCompleted -= Completed;
        _payoutCoinDirectorUI.OnFlyCompletedInEachCoinItem -= Landed;
    }

    private IEnumerator<Wait> Break()
    {
        _piggyBankBreakAnimator.Play(BreakState);
        yield return Wait.Seconds(BreakSeconds);
        _payoutCoinDirectorUI.StartPayoutAnimation(_piggyCoin);
        _piggyBankBreakAnimator.Play(BrokenState);
        yield return Wait.Seconds(BrokenSeconds);
    }

    private void Completed() => OnFlyCompleted?.Invoke();

    private void Landed(int coins)
    {
        // Listeners get the running total, not the single landing: landings of 10 and 15 report
        // 10, then 25.
        _coin += coins;
        _totalTxt.Text = _coin.ToString();
        OnEachCoinReachTarget?.Invoke(_coin);
    }
}
