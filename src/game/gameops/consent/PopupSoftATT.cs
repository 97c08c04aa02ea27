namespace ATT;

/// <summary>Points the player to the privacy policy before the system asks about tracking.</summary>
public sealed partial class PopupSoftATT : Component
{
    public const string DESCRIPTION =
        "To use \"{0}\" you must agree to our <u>Privacy Policy</u>. "
        + "We put a lot of love into this app and we hope you enjoy it!";

    private Button _privacyBtn = null!;
    private Button _continueBtn = null!;
    private Label descriptionText = null!;
    private Action? _callback;

    /// <summary>The callback runs once the player has gone on.</summary>
    public void OpenSoftATTPopup(Action? callback) => _callback = callback;

    protected override void OnCreate()
    {
        _continueBtn.Clicked += OnContinue;
        _privacyBtn.Clicked += OnPrivacy;
        descriptionText.Text = string.Format(DESCRIPTION, ATTSettings.GAME_NAME);
        UIAnimUtils.AssignAnimForChildButtons(Node);
    }

    protected override void OnDestroy() => _continueBtn.Clicked = _privacyBtn.Clicked = null;

    private static void OnPrivacy() => PrivacyPage.Open();

    private void OnContinue()
    {
        Node.IsActive = false;
        _callback?.Invoke();
    }
}
