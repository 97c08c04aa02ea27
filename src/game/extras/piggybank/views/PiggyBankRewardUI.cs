/*
 * Plays the coins of newly earned stars falling into the bank, without changing the saved record.
 * Setup takes the reward for each star and the coins to start from, and StartStarAnimation then
 * runs PayStars. That routine shows the stars, drops one coin per new star, shows the total gain
 * after the last, and raises OnCoinAnimationCompleted. A tap only raises OnTapToSkip; what
 * skipping means is up to the listener.
 */
namespace Nimbral;

/// <summary>Shows the stars of a won level dropping their coins into the piggy bank, one after another.</summary>
public sealed partial class PiggyBankRewardUI : UIController
{
    private const int StarCount = 3;
    private const float PopSeconds = 0.4f;
    private const float DropSeconds = 0.4f;
    private const float BounceSeconds = 0.35f;
    private const float PauseSeconds = 0.1f;
    private const float LingerSeconds = 1;

    public FloatingTextUI FloatingTextUI = null!;
    public Image Image = null!;
    public Button TapToSkip = null!;
    public Label PiggyCoin = null!;

    private readonly List<Sprite> piggyCoinSpriteLevels = [.. PiggyBankArt.Levels.Select(pictures => pictures.Filling)];
    private readonly Node[] _stars = new Node[StarCount];
    private readonly Animator _starAnimation = new();
    private int _coin;
    private IList<int> _coinRewardPerStar = [];
    private PiggyBankLevelData _currentLevelData = null!;

    public event Action? OnTapToSkip;

    public event Action? OnCoinAnimationCompleted;

    /// <summary>
    /// _coin keeps the amount given to Setup, so the answer is the same for every star of one run.
    /// </summary>
    private bool IsFull => _coin >= _currentLevelData.MaxCoin;

    public void Setup(IList<int> coinRewardPerStar, int piggyCoin)
    {
        (_coinRewardPerStar, _coin) = (coinRewardPerStar, piggyCoin);
        Image.Sprite = piggyCoinSpriteLevels[PiggyBankManager.Instance.PiggyBankLogic.PiggyLevel - 1];
        PiggyCoin.Text = piggyCoin.ToString();
    }

    /// <summary>The stars before <paramref name="starFrom"/> were earned earlier, and pay nothing.</summary>
    public void StartStarAnimation(int starFrom, int starTo) => StartRoutine(PayStars(starFrom, starTo));

    public void onTapToSkip() => OnTapToSkip?.Invoke();

    /// <summary>
    /// IsFull and ShowGain's room depend on this level, so the screen must have started before the
    /// stars are paid.
    /// </summary>
    protected override void OnUIStart() => _currentLevelData = PiggyBankManager.Instance.PiggyBankLogic.CurrentLevelData;

    /// <summary>
    /// Once the screen is removed, a stopped run no longer raises OnCoinAnimationCompleted.
    /// </summary>
    protected override void OnUIRemoved() => StopRoutines();

    private static string PopState(int newStars) => $"{newStars}Stars_Pop";

    private static string CoinState(int star, bool isFull) => isFull ? $"Star{star + 1}_CoinFull" : $"Star{star + 1}_Coin";

    private IEnumerator<Wait> PayStars(int starFrom, int starTo)
    {
        if (starTo > _stars.Length)
        {
            throw new InvalidOperationException($"Invalid starTo is > {_stars.Length}");
        }

        // Stars earned earlier are shown too, but only the new ones pop.
        Array.ForEach(_stars[..starTo], star => star.IsActive = true);
        // From 1 to 3 plays "2Stars_Pop"; a result below the earlier one gives 0, which has a
        // state of its own.
        _starAnimation.Play(PopState(Math.Max(starTo - starFrom, 0)));
        yield return Yielders.Get(PopSeconds);

        var bonus = 0;
        for (var star = starFrom; star < starTo; star++)
        {
            // The rewards need an entry for each star paid, indexed from 0.
            bonus += _coinRewardPerStar[star];
            _starAnimation.Play(CoinState(star, IsFull));
            yield return Yielders.Get(IsFull ? BounceSeconds : DropSeconds);
            if (star == starTo - 1 && !IsFull)
            {
                // The gain is capped by the room left: rewards of 20 and 30 add up to 50, but with
                // room for 30 the label says +30.
                ShowGain(Math.Min(bonus, _currentLevelData.RoomLeft(_coin)));
            }

            yield return Yielders.Get(PauseSeconds);
        }

        yield return Yielders.Get(LingerSeconds);
        OnCoinAnimationCompleted?.Invoke();
    }

    private void ShowGain(int gain)
    {
        PiggyCoin.Text = (_coin + gain).ToString();
        FloatingTextUI.Value = $"+{gain}";
        FloatingTextUI.DoFxFloating();
    }
}
