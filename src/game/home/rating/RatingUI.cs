/*
 * Runs the rating popup's stars and send button, while the callbacks set by its opener decide what
 * a press does. Setup darkens the stars and disables sending, and belongs before Show. Show plays
 * the popup's animation and then Appear, which sweeps the light up and back between BeginOpening
 * and FinishOpening.
 */
namespace Nimbral;

/// <summary>The rating popup's view, which runs a light along its stars before it takes any press.</summary>
public sealed partial class RatingUI : PopupUI
{
    public const int StarCount = 5;

    private const float LeadInSeconds = 0.25f;
    private const float StarSeconds = 0.1f;

    private readonly Button[] _stars = new Button[StarCount];
    private readonly Sprite _spriteButtonEnabled = Skins.Slab(Palette.Green, new Vector2(460, 150), 46);
    private readonly Sprite _spriteButtonDisabled = Skins.Slab(Palette.Steel, new Vector2(460, 150), 46);
    private Button _sendButton = null!;

    public Action? onCancelPressed { get; set; }

    public Action? onOKPressed { get; set; }

    public Action<int>? onStarPressed { get; set; }

    public void Setup()
    {
        SetActiveSendButton(false);
        // No star has an index of -1 or less, so this puts them all out.
        Rate(-1);
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    /// <summary>
    /// Does not call the base method, so it has to begin the opening and raise onShowStarted
    /// itself; Appear does the same for the end.
    /// </summary>
    public override void Show()
    {
        BeginOpening();
        onShowStarted?.Invoke();
        UIAnimUtils.PlayShowPopupAnim2(Node, () => StartRoutine(Appear()));
        Canvas?.SortingLayer = Global.GameLayer.UI;
    }

    /// <summary>Lights the stars up to that index.</summary>
    public void Rate(int index)
    {
        foreach (var (i, star) in _stars.Index())
        {
            // First throws if a star has no child of that name.
            star.Node.Children.First(child => child.Name == "Icon").IsActive = i <= index;
        }
    }

    public void SetActiveSendButton(bool active) => _sendButton.Interactable = active;

    public void OnCancelPressed() => ButtonPress.Answer(onCancelPressed);

    public void OnOKPressed() => ButtonPress.Answer(onOKPressed);

    public void OnStarPressed(int index) => ButtonPress.Answer(() => onStarPressed?.Invoke(index));

    private IEnumerator<Wait> Appear()
    {
        yield return Yielders.Get(LeadInSeconds);
        for (var index = 0; index < StarCount; index++)
        {
            Rate(index);
            yield return Yielders.Get(StarSeconds);
        }

        // The way back ends with Rate(-1), which leaves all the stars dark for the player's own
        // choice. With five stars, the waits add up to 0.25 + 10 × 0.1 = 1.25 seconds.
        for (var index = StarCount - 1; index >= 0; index--)
        {
            Rate(index - 1);
            yield return Yielders.Get(StarSeconds);
        }

        FinishOpening();
        onShowFinished?.Invoke();
    }
}
