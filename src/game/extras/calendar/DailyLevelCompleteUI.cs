/*
 * Names the completed day in a popup and hands the collect press to onCollectPressed. Nothing in
 * this class closes it on collect, so the handler has to release it, as ShowDailyLevelCompletedUI
 * does.
 */
namespace Nimbral;

/// <summary>Congratulates the player on a day's challenge.</summary>
public sealed class DailyLevelCompleteUI : PopupUI
{
    public const string ViewPath = "Casefile/DailyLevelCompletedUI";

    private Label _completeText = null!;
    private Node _star = null!;

    public Action? onCollectPressed { get; set; }

    public void Setup(DateTime date)
    {
        Show();
        _completeText.Text = $"You have completed the Daily Challenge for {date:MMMM} {CustomUtils.Utils.AddOrdinal(date.Day)}!";
    }

    public void OnCollectPressed() => onCollectPressed?.Invoke();

    /// <summary>
    /// The popup is built without a close action, and going back counts as collecting, so the
    /// handler runs either way.
    /// </summary>
    protected override void OnBack() => OnCollectPressed();

    protected override Node Build() =>
        Kit.Popup(
            "WELL DONE!",
            onClose: null,
            Kit.Showcase(Kit.Picture(Art.Star, 300).Pulsing().Bind(out _star)),
            Kit.Body().Bind(out _completeText),
            Kit.Button("COLLECT", OnCollectPressed))
        .Holding(Kit.Confetti());
}
