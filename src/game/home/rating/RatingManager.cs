namespace Nimbral;

/// <summary>Asks the player for a rating, and shows the game's notices of thanks.</summary>
public sealed class RatingManager : SingletonMono<RatingManager>
{
    private RatingUI? _ratingUI;

    public RatingUI? RatingUI => _ratingUI;

    public void ShowUI()
    {
        var stars = 0;
        var view = _ratingUI = Views.Open<RatingUI>();
        view.onCancelPressed = () => view.Close();
        view.onOKPressed = () => Send(view, stars);
        view.onStarPressed = index =>
        {
            Log.Info("ok : star");
            view.SetActiveSendButton(true);
            stars = index + 1;
            view.Rate(index);
        };
        view.Setup();
        view.Show();
    }

    public void ShowFeedbackThankUI(string title, string text, string buttonText) =>
        PopupConfirmManager.Instance.Show(title, text, buttonText, hasClose: false);

    public void ShowLastLevelNotice() =>
        ShowFeedbackThankUI("LAST LEVEL", "Thank you for playing.\nNew levels are coming soon!", "OK");

    /// <summary>Says whether there was a store page to open.</summary>
    public bool OpenStoreURL() => Device.OpenUrl(Global.STORE_URL);

    // A build that has no store page to send the player to thanks them for five stars as for fewer.
    private void Send(RatingUI view, int stars)
    {
        if (stars < RatingUI.StarCount || !OpenStoreURL())
        {
            ShowFeedbackThankUI("Thank you", "Thanks for the rating!<br>We really appreciate it.", "OK");
        }

        view.Close();
        TrackingManager.Instance.TrackRate($"rated{stars}", "", official: 1);
    }
}
