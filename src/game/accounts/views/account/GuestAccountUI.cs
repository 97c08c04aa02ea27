/*
 * Fills the account popup and passes each press to a callback set by the owner; a press without a
 * callback does nothing. ShowUI writes to nodes that Build binds, so it must come after.
 */
namespace LumoID;

/// <summary>Shows who is signed in, and what can be done with the account.</summary>
public sealed partial class GuestAccountUI : LoginPopup
{
    private Node _updateInfoButton = null!;
    private Node _changePasswordButton = null!;
    private Label _nameText = null!;
    private Label _coinText = null!;

    public Action? OnShowUpdateInfoUI { get; set; }

    public Action? OnShowChangePasswordUI { get; set; }

    public Action? OnShowLinkAccountUI { get; set; }

    public Action? OnSwitchAccount { get; set; }

    public void ShowUpdateInfoUI() => OnShowUpdateInfoUI?.Invoke();

    public void ShowChangePasswordUI() => OnShowChangePasswordUI?.Invoke();

    public void ShowLinkAccountUI() => OnShowLinkAccountUI?.Invoke();

    public void SwitchAccount() => OnSwitchAccount?.Invoke();

    public void ShowUI(bool hasEmailAccount, string nameAccount, string emailAccount)
    {
        _nameText.Text = nameAccount;
        // Just one of the two shows: CHANGE PASSWORD with an email account, UPDATE INFO without.
        _updateInfoButton.IsActive = !hasEmailAccount;
        _changePasswordButton.IsActive = hasEmailAccount;
    }
}
