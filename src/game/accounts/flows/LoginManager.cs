using System.Security.Cryptography;
using KnurlPilot.Services;
using Korvane.GameOps;

namespace LumoID;

/// <summary>Runs the account flows: signing in and out, registering, recovering a password and linking social accounts.</summary>
public sealed partial class LoginManager : SingletonMono<LoginManager>
{
    private const string GuestName = "Guest";
    private const int LowestSuffix = 100_000;
    private const int SuffixLimit = 900_000;

    private Action? _onLoginSuccess;
    private string? _playFabId;
    private bool _isNewAccountCreated;
    private string? _playfabUserId;
    private string? _entityId;
    private string? _entityType;
    private bool _hidePassword;

    public bool _hasEmailAccount { get; private set; }

    public bool _hasFacebookAccount { get; private set; }

    public bool _hasGoogleAccount { get; private set; }

    public bool _hasAppleAccount { get; private set; }

    public string _nameAccount { get; private set; } = "";

    public string _emailAccount { get; private set; } = "";

    public bool HidePassword { get => _hidePassword; set => _hidePassword = value; }

    private static IAccountBackend Backend => Sdks.Accounts;

    private bool _isLogin { get; }

    public bool IsLoginWithPlayfab() => Backend.IsSignedIn;

    /// <summary>The remembered account's custom id; without one, each call makes a new id and so a new account.</summary>
    public string GetDeviceID()
    {
        if (RememberedAccount.CustomId is { Length: > 0 } remembered)
        {
            return remembered;
        }

        if (Prefs.GetString(PlayerPrefKey.DeviceIDKey).Length == 0)
        {
            Prefs.SetString(PlayerPrefKey.DeviceIDKey, Device.UniqueId);
        }

        // Whoever knows the id is signed in by it.
        Log.Info("GetDeviceID [hidden]");
        return $"{Prefs.GetString(PlayerPrefKey.DeviceIDKey)}{RandomNumberGenerator.GetInt32(LowestSuffix, SuffixLimit)}";
    }

    /// <summary>Calls back only if the device gets in.</summary>
    public void LoginWithDevices(Action? callback)
    {
        _onLoginSuccess = callback;
        Backend.Login(
            new CustomIdLogin(GetDeviceID(), CreateAccount: true),
            result =>
            {
                Log.Info($"OnMobileDeviceLoginSuccess {result}");
                Remember(result);
                _onLoginSuccess?.Invoke();
            },
            error =>
            {
                Log.Info($"OnLoginFailure {error}");
                ShowLoading(false);
                if (!IsToldOfTheDevice(error))
                {
                    ShowNoticePopupUI(LoginMessages.NoNetwork);
                }
            });
    }

    public void LoginGuest() => WaitForSession(() =>
    {
        _nameAccount = GuestName;
        LoginSucessful();
    });

    public void LoginPlayfab() => Backend.Login(
        new UsernameLogin(_loginPopupUI?.GetEmail() ?? "", _loginPopupUI?.GetPassword() ?? ""), AcceptPassword, RefusePassword);

    public void LoginPlayfabWithEmail() => Backend.Login(
        new EmailLogin(_loginPopupUI?.GetEmail() ?? "", _loginPopupUI?.GetPassword() ?? ""), AcceptPassword, RefusePassword);

    public void LoginWithCustomID() => Backend.Login(new CustomIdLogin(), AcceptPassword, RefusePassword);

    public void LoginSucessful(string textLogin = "")
    {
        ShowMainLumoSDKUI();
        Release(_loginPopupUI, _LoginUI, _registerUI);
        GetAccountInfo();
    }

    public void GetAccountInfo() => Backend.GetAccountInfo(Prefs.GetString(PlayerPrefKey.PlayfabID), TakeAccountInfo, _ => { });

    public void UpdateUserData(string keyData, string valueData) => Backend.UpdateUserData(
        new UserDataRequest(new Dictionary<string, string> { [keyData] = valueData }),
        () => Log.Info("Successfully updated user data"),
        error =>
        {
            Log.Info("Could not update user data");
            Log.Info(error.Report);
        });

    /// <summary>Asks a guest first, who has no way back into the account.</summary>
    public void SignOut()
    {
        if (_nameAccount != GuestName || _hasAppleAccount)
        {
            LeaveAccount();
        }
        else
        {
            ShowConfirmPopupUI(LoginMessages.GuestWillBeLost, LeaveAccount, null);
        }
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Backend.AccountsLost += StartAfresh;
    }

    protected override void OnDestroy() => Backend.AccountsLost -= StartAfresh;

    private static void ShowLoading(bool show) => LoginUIManager.Instance.ShowLoading(show);

    // The player hears of damaged accounts once, from the start afresh, whichever request found them. A file that cannot be
    // opened or written is the device's fault, and is told so in place of what the request would say of its own failure.
    private bool IsToldOfTheDevice(AccountError error)
    {
        if (error.Storage is { } fault)
        {
            ShowNoticePopupUI(LoginMessages.CannotKeepAccounts(fault));
            return true;
        }

        return error.Code is AccountErrorCode.AccountsDamaged;
    }

    private void WithSession(Action then)
    {
        if (IsLoginWithPlayfab())
        {
            then();
        }
        else
        {
            LoginWithDevices(then);
        }
    }

    private void WaitForSession(Action then)
    {
        ShowLoading(true);
        WithSession(() =>
        {
            ShowLoading(false);
            then();
        });
    }

    private void Remember(LoginResult result)
    {
        (_entityId, _entityType) = result.Entity;
        (_isNewAccountCreated, _playfabUserId) = (result.NewlyCreated, result.PlayerId);
        Prefs.SetString(PlayerPrefKey.PlayfabID, result.PlayerId);
    }

    private void AcceptPassword(LoginResult result)
    {
        Prefs.SetString(PlayerPrefKey.PlayfabID, result.PlayerId);
        Log.Info("Congratulations, On Login Email Success");
        LoginSucessful();
        _playFabId = result.PlayerId;
    }

    private void RefusePassword(AccountError error)
    {
        if (!IsToldOfTheDevice(error))
        {
            Present(_loginPopupUI)?.SetErrorText(LoginMessages.WrongPassword);
        }
    }

    private void TakeAccountInfo(AccountInfo info)
    {
        // An answer that a sign-out has overtaken would have the next start sign in to the account that was left.
        if (!IsLoginWithPlayfab() || info.PlayerId != Prefs.GetString(PlayerPrefKey.PlayfabID))
        {
            return;
        }

        Log.Info(info.ToJson());
        _emailAccount = info.PrivateInfo?.Email ?? "";
        _hasEmailAccount = _emailAccount.Length > 0;
        _hasFacebookAccount = info.FacebookInfo is not null;
        _hasGoogleAccount = info.GoogleInfo is not null;
        _hasAppleAccount = info.AppleAccountInfo is not null;
        _nameAccount = info.Username ?? info.FacebookInfo?.FullName ?? info.GoogleInfo?.GoogleName ?? GuestName;
        if (info.CustomIdInfo is { CustomId: { Length: > 0 } customId })
        {
            RememberedAccount.CustomId = customId;
        }

        Present(_guestAccountUI)?.ShowUI(_hasEmailAccount, _nameAccount, _emailAccount);
    }

    private void LeaveAccount()
    {
        RememberedAccount.CustomId = "";
        Backend.ForgetAllCredentials();
        _emailAccount = _nameAccount = "";
        Release(_mainLumoSDKUI, _linkAccountUI, _guestAccountUI);
        if (Present(_LoginUI) is null)
        {
            ShowLoginUI();
        }
    }

    // The accounts went with the file, the one that this device remembered too: it is left as a sign-out leaves it.
    private void StartAfresh()
    {
        ShowLoading(false);
        Release(_loginPopupUI, _registerUI, _changePasswordUI);
        (_hasEmailAccount, _hasFacebookAccount, _hasGoogleAccount, _hasAppleAccount) = (false, false, false, false);
        LeaveAccount();
        ShowNoticePopupUI(LoginMessages.AccountsDamaged);
    }
}
