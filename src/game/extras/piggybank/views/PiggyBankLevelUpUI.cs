/*
 * Runs the level-up as a timed sequence that starts in Setup. LevelUp waits, plays the growing
 * clip with Grow beside it, then plays the closing clip, lingers and raises OnLevelUpCompleted.
 * Grow swaps the picture and counts the cap up through fields that Setup has filled. From Setup to
 * the event it takes about 0.6 + 1.33 + 2 = 3.93 seconds.
 */
namespace Nimbral;

/// <summary>Shows the piggy bank growing into its next level, while its cap counts up.</summary>
public sealed partial class PiggyBankLevelUpUI : UIController
{
    public const string ViewPath = "PiggyBankLevelUpUI";

    private const string LevelUpClip = "LevelUp";
    private const string DoneClip = "PiggyBankLevelUpDone";
    private const float StartSeconds = 0.6f;
    private const float ChangeSeconds = 1f / 3;
    private const float CountSeconds = 1;
    private const float LingerSeconds = 2;

    private readonly List<ParticleEmitter> _piggyBankLevelUp = [];
    private readonly List<Sprite> _piggyLevelSprites = [.. PiggyBankArt.Levels.Select(pictures => pictures.Filling)];
    private readonly List<Color> _piggyLevelColor = [.. PiggyBankArt.Colors];
    private Animator _levelupAnimator = null!;
    private Image _piggyImage = null!;
    private Label _piggyMaxCoin = null!;
    private AnimationClip[] _animationClips = [];
    private int _toPiggyLevelIndex;
    private int _currentMaxCoin;
    private int _levelUpMaxCoin;

    public event Action? OnLevelUpCompleted;

    /// <summary>
    /// Both levels count from 1 and need a picture, and an entry in the configuration: going from 1
    /// to 2 reads indexes 0 and 1.
    /// </summary>
    public void Setup(int fromLevel, int toLevel)
    {
        var levels = PiggyBankManager.Instance.PiggyBankLogic.Config.Levels;
        _piggyImage.Sprite = _piggyLevelSprites[fromLevel - 1];
        _toPiggyLevelIndex = toLevel - 1;
        _currentMaxCoin = levels[fromLevel - 1].MaxCoin;
        _levelUpMaxCoin = levels[_toPiggyLevelIndex].MaxCoin;
        ShowCap(_currentMaxCoin);
        // A second Setup would otherwise leave the earlier sequence running beside the new one,
        // and both would change the picture and raise the event.
        StopRoutines();
        StartRoutine(LevelUp());
    }

    private IEnumerator<Wait> LevelUp()
    {
        yield return Yielders.Get(StartSeconds);
        var clip = Play(LevelUpClip);
        // Grow is started, not awaited, so that it shares the clip's clock: the picture changes
        // after 1/3 second, when the bank is smallest, and the one-second count ends about when
        // the clip does.
        StartRoutine(Grow());
        yield return Yielders.Get(clip.Length);
        Play(DoneClip);
        yield return Yielders.Get(LingerSeconds);
        OnLevelUpCompleted?.Invoke();
    }

    private IEnumerator<Wait> Grow()
    {
        yield return Yielders.Get(ChangeSeconds);
        ChangeLevel(_toPiggyLevelIndex);
        // The cast drops the fraction, so 1333.7 shows as 1333.
        Tween.Value(_currentMaxCoin, _levelUpMaxCoin, CountSeconds, cap => ShowCap((int)cap), this);
    }

    private void ChangeLevel(int index)
    {
        _piggyImage.Sprite = _piggyLevelSprites[index];
        foreach (var sparkle in _piggyBankLevelUp)
        {
            sparkle.Style = sparkle.Style with { Colors = [_piggyLevelColor[index]] };
            sparkle.Play();
        }
    }

    private AnimationClip Play(string name)
    {
        // Names are matched exactly, and an unknown one throws before the animator is asked to
        // play it.
        var clip = Array.Find(_animationClips, clip => clip.Name == name)
            ?? throw new ArgumentException("animation not exist in array _animationClips");
        _levelupAnimator.Play(clip.Name);
        return clip;
    }

    private void ShowCap(int cap) => _piggyMaxCoin.Text = $"Max:{cap}";

    /// <summary>A named motion, made for the length that it is to take.</summary>
    private sealed record AnimationClip(string Name, float Length, Func<float, Tween> Motion);
}
