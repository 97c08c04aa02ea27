namespace LumoID;

/// <summary>The screen on which a player who is not signed in chooses a way in.</summary>
public sealed partial class LoginUI : LoginView
{
    private Node _loginAppleButton = null!;
    private Node _loginGoogleButton = null!;

    public Action? OnShowLoginPopupUI { get; set; }

    public Action? OnLoginGuest { get; set; }

    public Action? OnLoginFacebook { get; set; }

    public Action? OnLoginAppleId { get; set; }

    public Action? OnLoginGoogle { get; set; }

    public void ShowLoginPopupUI() => OnShowLoginPopupUI?.Invoke();

    public void LoginGuest() => OnLoginGuest?.Invoke();

    public void LoginFacebook() => OnLoginFacebook?.Invoke();

    public void LoginAppleId() => OnLoginAppleId?.Invoke();

    public void LoginGoogle() => OnLoginGoogle?.Invoke();

    /// <summary>The screen is complete as it is built.</summary>
    public void ShowUI()
    {
    }
}
