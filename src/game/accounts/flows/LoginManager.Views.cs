/*
 * Opens, wires and closes the views of the account flows. Open asks LoginAppManager for a fresh
 * instance, and the Show methods then attach handlers and fill in text. Each field holds the view
 * of its kind opened last and is not cleared on release, so Present must be asked whether that
 * view is still alive. Handlers that need the network are wrapped in WhenOnline, and closing goes
 * through Release.
 */
namespace LumoID;

partial class LoginManager
{
    private LoginUI? _LoginUI;
    private RegisterUI? _registerUI;
    private EmailLoginUI? _loginPopupUI;
    private NoticeUI? _noticePopupUI;
    private ConfirmUI? _confirmPopupUI;
    private MainLumoSDKUI? _mainLumoSDKUI;
    private GuestAccountUI? _guestAccountUI;
    private ChangePasswordUI? _changePasswordUI;
    private LinkAccountUI? _linkAccountUI;

    /// <summary>
    /// Opens another screen on each call, and the field follows the newest. LeaveAccount therefore
    /// checks for a live one before calling.
    /// </summary>
    public void ShowLoginUI()
    {
        var view = _LoginUI = Open<LoginUI>(LoginAppManager.ScreenLayer);
        view.OnShowLoginPopupUI = WhenOnline(ShowLoginPopup);
        view.OnLoginGuest = WhenOnline(LoginGuest);
        view.OnLoginFacebook = WhenOnline(LoginFacebookAndLink);
        view.OnLoginAppleId = WhenOnline(LoginAppleAndLink);
        view.OnLoginGoogle = WhenOnline(LoginGoogleAndLink);
    }

    public void ShowMainLumoSDKUI()
    {
        // The main view is kept single: a second call while it lives changes nothing, so
        // LoginSucessful can call this after every login or link.
        if (Present(_mainLumoSDKUI) is null)
        {
            _mainLumoSDKUI = Open<MainLumoSDKUI>(LoginAppManager.ScreenLayer);
            _mainLumoSDKUI.OnShowGuestAccountUI = ShowGuestAccountUI;
        }
    }

    public void ShowLoginPopup()
    {
        var view = _loginPopupUI = OpenPopup<EmailLoginUI>();
        view.OnShowRegisterUI = WhenOnline(ShowRegisterPopup);
        view.OnLogin = WhenOnline(LoginPlayfab);
        view.OnForgotPassword = WhenOnline(ShowForgotPasswordUI);
        view.SetErrorText("");
    }

    /// <summary>
    /// Registration adds credentials to the signed-in account, so a session must exist before the
    /// form opens. The loading sign covers the wait, and if the device sign-in fails the form does
    /// not open.
    /// </summary>
    public void ShowRegisterPopup() => WaitForSession(() => DisplayRegisterPopup("REGISTER", "REGISTER"));

    /// <summary>
    /// The same form under other words; the session is normally there already, so no loading sign
    /// is shown.
    /// </summary>
    public void ShowUpdateInfoPopup() => WithSession(() => DisplayRegisterPopup("UPDATE INFO", "CONFIRM"));

    public void ShowGuestAccountUI()
    {
        var view = _guestAccountUI = OpenPopup<GuestAccountUI>();
        view.OnShowUpdateInfoUI = WhenOnline(ShowUpdateInfoPopup);
        view.OnShowChangePasswordUI = WhenOnline(ShowChangePasswordUI);
        view.OnShowLinkAccountUI = WhenOnline(ShowLinkAccountUI);
        view.OnSwitchAccount = WhenOnline(SignOut);
        // Shows what is known now; TakeAccountInfo calls ShowUI again on the live popup when newer
        // details arrive.
        view.ShowUI(_hasEmailAccount, _nameAccount, _emailAccount);
    }

    public void ShowChangePasswordUI() => DisplayRecoveryPopup(isChangePassword: true, _emailAccount);

    public void ShowForgotPasswordUI() => DisplayRecoveryPopup(isChangePassword: false, "");

    public void ShowLinkAccountUI()
    {
        var view = _linkAccountUI = OpenPopup<LinkAccountUI>();
        view.OnLinkFacebook = WhenOnline(AccountLinkFacebook);
        view.OnLinkAppleId = WhenOnline(AccountLinkApple);
        view.OnLinkGoogle = WhenOnline(AccountLinkGoogle);
        view.ShowUI(_hasGoogleAccount, _hasAppleAccount, _hasFacebookAccount);
    }

    public void ShowNoticePopupUI(string message) => ShowNoticePopupUICallback(message, null);

    public void ShowLoginNoticePopupUI(string message) => ShowNoticePopupUI(message);

    public void ShowRegisterNoticePopupUI(string message, bool isShowTipError) => ShowNoticePopupUI(message);

    /// <summary>
    /// Notices may stack, since each call opens a new one. The callback may be null, and otherwise
    /// runs after the notice has been released, so it can open other views freely.
    /// </summary>
    public void ShowNoticePopupUICallback(string message, Action? callback)
    {
        _noticePopupUI = Open<NoticeUI>(LoginAppManager.OverlayLayer);
        _noticePopupUI.OnGoBack = Closing(_noticePopupUI, callback);
        _noticePopupUI.SetMessageText(message);
    }

    /// <summary>
    /// Either button closes the dialog first and then runs its callback; a null callback makes the
    /// button close only. SignOut passes null for cancel, which leaves the account as it was.
    /// </summary>
    public void ShowConfirmPopupUI(string message, Action? okCallback, Action? cancelCallback)
    {
        _confirmPopupUI = Open<ConfirmUI>(LoginAppManager.OverlayLayer);
        _confirmPopupUI.OnOK = Closing(_confirmPopupUI, okCallback);
        _confirmPopupUI.OnCancel = Closing(_confirmPopupUI, cancelCallback);
        _confirmPopupUI.SetMessageText(message);
    }

    /// <summary>
    /// The type's name is the template path, so a view class must be registered under exactly that
    /// name.
    /// </summary>
    private static T Open<T>(int layer)
        where T : LoginView => LoginAppManager.Instance.ShowUI<T>(typeof(T).Name, overlay: false, layer);

    /// <summary>
    /// Gives every popup a working back button; a caller that sets OnGoBack again replaces the
    /// closing.
    /// </summary>
    private static T OpenPopup<T>()
        where T : LoginPopup
    {
        var view = Open<T>(LoginAppManager.PopupLayer);
        view.OnGoBack = Closing(view, null);
        return view;
    }

    /// <summary>
    /// Turns a destroyed view into null, so that callers can use ?. and null checks alone.
    /// </summary>
    private static T? Present<T>(T? view)
        where T : LoginView => view is { IsAlive: true } ? view : null;

    private static void Release(params LoginView?[] views)
    {
        // Null and destroyed entries drop out here, so callers may pass fields without checking
        // them, and releasing the same view twice is harmless.
        foreach (var view in views.Select(Present).OfType<LoginView>())
        {
            LoginAppManager.Instance.ReleaseUI(view.Node);
        }
    }

    // A button closes its own view and not the last of that kind, or the lower of two notices could never be closed.
    private static Action Closing(LoginView view, Action? then) => (() => Release(view)) + then;

    /// <summary>
    /// Connectivity is tested at each press and not when the view is wired, so a view opened
    /// offline works once the network is back.
    /// </summary>
    private Action WhenOnline(Action action) => () =>
    {
        if (Device.IsOnline)
        {
            action();
        }
        else
        {
            ShowNoticePopupUI(LoginMessages.NoNetwork);
        }
    };

    private void DisplayRegisterPopup(string headerText, string buttonText)
    {
        var view = _registerUI = OpenPopup<RegisterUI>();
        view.OnRegister = WhenOnline(RegisterPlayFab);
        view.OnPasswordClick = PasswordClick;
        view.OnEmailClick = EmailClick;
        view.SetErrorText("");
        view.SetHeaderText(headerText);
        view.SetButtonText(buttonText);
    }

    /// <summary>
    /// A password change shows the account's own address and locks it; a forgotten password starts
    /// with an empty, editable field. The flag is also captured for SendAccountRecoveryEmail, which
    /// picks the template by it.
    /// </summary>
    private void DisplayRecoveryPopup(bool isChangePassword, string email)
    {
        _changePasswordUI = OpenPopup<ChangePasswordUI>();
        _changePasswordUI.OnConfirm = WhenOnline(() => SendAccountRecoveryEmail(isChangePassword));
        _changePasswordUI.ShowEmailAccount(email, isInteractable: !isChangePassword);
    }
}
