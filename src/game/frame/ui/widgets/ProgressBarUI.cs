namespace Nimbral;

/// <summary>
/// A bar that shows the way to the next new feature or, when it is given requirements, the badges that wins unlock.
/// </summary>
/// <param name="badgeRequirements">The wins that each badge takes; the last stands for the full bar.</param>
public sealed partial class ProgressBarUI(params int[] badgeRequirements) : Component
{
    public const float SIZE = 900;
    public const float SIZE_LEVEL = 700;

    private const int FillSteps = 10;
    private const float StepSeconds = 0.05f;

    private readonly int[] BADGE_UNLOCK_REQUIRE = badgeRequirements;
    private float _progressWidth;
    private float _oldProgressWidth;
    private int total;
    private int offset;

    /// <summary>
    /// Shows how far a level lies between two tutorials; the bar hides once the last has been reached.
    /// </summary>
    public void UpdateLevelProgress(List<TutorialData> tutorialData, int level) =>
        (offset, total) = ShowLevels(tutorialData, level) ?? (offset, total);

    public void SetupProgress(List<TutorialData> tutorialData) => ShowLevels(tutorialData, GameCore.Instance.CurrentLevel);

    /// <summary>Fills the bar by the level that has just been won.</summary>
    public void ActionProgress() => ActionProgress(offset, total);

    public void ActionProgress(int progress, int milestone)
    {
        StopRoutines();
        StartRoutine(Grow(progress, milestone));
    }

    public void UpdateBadgeIcon(int winCount, DateTime currentMonth)
    {
        _winCountText.Text = winCount.ToString();
        foreach (var (i, requirement) in BADGE_UNLOCK_REQUIRE.Index())
        {
            if (i < BADGE_UNLOCK_REQUIRE.Length - 1)
            {
                _badgeIcon[i].Node.At((SIZE / 2) - (SIZE * requirement / BADGE_UNLOCK_REQUIRE[^1]), 0);
            }

            var isReached = requirement < winCount;
            _badgeIcon[i].Sprite = isReached ? _spriteBadge : _spriteBadgeLocked;
            _badgeText[i].Node.IsActive = !isReached;
            _badgeText[i].Text = requirement.ToString();
        }

        _progressBar.Width = _progressWidth = BADGE_UNLOCK_REQUIRE is [.., var full] ? SIZE * winCount / full : 0;
    }

    private (int Offset, int Total)? ShowLevels(List<TutorialData> tutorials, int level)
    {
        Node.IsActive = level < tutorials[^1].Level;
        if (!Node.IsActive)
        {
            return null;
        }

        // The way to the very first tutorial begins at level 0.
        var next = tutorials.FindIndex(tutorial => tutorial.Level > level);
        var start = next > 0 ? tutorials[next - 1].Level : 0;
        var (done, span) = (level - start, tutorials[next].Level - start);
        _badgeIcon[0].Sprite = Sprite.Load(_spriteFeature[tutorials[next].TutorialType]);
        _progressBar.Width = _oldProgressWidth = done * SIZE_LEVEL / span;
        _progressWidth = (done + 1) * SIZE_LEVEL / span;
        _winCountText.Text = $"{done}/{span}";
        return (done + 1, span);
    }

    private IEnumerator<Wait> Grow(int progress, int milestone)
    {
        _progressBar.Width = _oldProgressWidth;
        for (var step = 1; step <= FillSteps && _progressWidth > _oldProgressWidth; step++)
        {
            _progressBar.Width = float.Lerp(_oldProgressWidth, _progressWidth, (float)step / FillSteps);
            yield return Yielders.Get(StepSeconds);
        }

        // A bar of badges has no stretch of levels to count, and keeps its number of wins.
        if (milestone > 0)
        {
            _winCountText.Text = $"{progress}/{milestone}";
        }
    }
}
