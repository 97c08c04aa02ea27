/*
 * Shows for each network whether it is linked, and passes a press to the callback set for it.
 * ShowUI must run after Build, and again when a link changes, since nothing here watches the
 * accounts.
 */
namespace LumoID;

/// <summary>Lists the social accounts that are linked, or could be.</summary>
public sealed partial class LinkAccountUI : LoginPopup
{
    private Node _facebookButton = null!;
    private Node _googleButton = null!;
    private Node _appleButton = null!;
    private Label _facebookText = null!;
    private Label _googleText = null!;
    private Label _appleText = null!;

    public Action? OnLinkFacebook { get; set; }

    public Action? OnLinkGoogle { get; set; }

    public Action? OnLinkAppleId { get; set; }

    public Action? OnLinkUserEmail { get; set; }

    public void LinkFacebook() => OnLinkFacebook?.Invoke();

    public void LinkGoogle() => OnLinkGoogle?.Invoke();

    public void LinkAppleId() => OnLinkAppleId?.Invoke();

    public void LinkUserEmail() => OnLinkUserEmail?.Invoke();

    public void ShowUI(bool hasGoogleAccount, bool hasAppleAccount, bool hasFacebookAccount)
    {
        Offer(_facebookButton, _facebookText, "FACEBOOK", hasFacebookAccount);
        Offer(_googleButton, _googleText, "GOOGLE", hasGoogleAccount);
        Offer(_appleButton, _appleText, "APPLE", hasAppleAccount);
        // Offer still sets this button's text and state, but it stays hidden whatever
        // hasAppleAccount says.
        _appleButton.IsActive = false;
    }

    /// <summary>
    /// A linked Google account reads CONNECTED TO GOOGLE and takes no press; an unlinked one reads
    /// SIGN IN WITH GOOGLE and does.
    /// </summary>
    private static void Offer(Node button, Label text, string network, bool isLinked)
    {
        text.Text = isLinked ? $"CONNECTED TO {network}" : $"SIGN IN WITH {network}";
        button.Get<Button>().Interactable = !isLinked;
    }
}
