/*
 * Signs in with, or links, a social account through the backend. Facebook's path runs from
 * StartFacebook through the wrapper's Init and Login to either LoginWithFacebook or
 * LinkPlayfabAndFacebook. A token login that fails falls back to linking the token to the device's
 * account. Both networks end in the shared FinishSocialLogin, FinishLink and FailLink, which
 * differ only by the network and preference key passed in.
 */
using KnurlPilot.Services;
using VontraFramework.SaveProgress;

namespace LumoID;

// No social network's sign-in is connected: Facebook's flows stop at its wrapper, and Apple's and Google's entries are empty.
partial class LoginManager
{
    private string _appleIdToken = "";
    private FacebookLogin? _facebookLogin;

    public string _fbToken { get; set; } = "";

    private AppleLogin? _appleLogin { get; }

    public void LoginFacebookAndLink() => StartFacebook(loginAndLink: true);

    public void AccountLinkFacebook() => StartFacebook(loginAndLink: false);

    /// <summary>
    /// Does nothing until StartFacebook has set the wrapper. With loginAndLink the token is first
    /// tried as a login; without it, the token goes straight to the account in use.
    /// </summary>
    public void LoginFacebokNormal(bool loginAndLink, bool isForceLink)
    {
        Log.Info($"LoginFacebokNormal isForceLink = {isForceLink}");
        _facebookLogin?.Login((isSignedIn, token) =>
        {
            if (!isSignedIn)
            {
                // A refused or abandoned sign-in clears the linked flag, even if an earlier one
                // had set it.
                Prefs.SetInt(PlayerPrefKey.FacebookLinkedKey, 0);
            }
            else if (loginAndLink)
            {
                LoginWithFacebook(token);
            }
            else
            {
                LinkPlayfabAndFacebook(token, isForceLink);
            }
        });
    }

    /// <summary>A token that leads to no account is linked to this device's.</summary>
    public void LoginWithFacebook(string accessToken)
    {
        _fbToken = accessToken;
        Backend.Login(
            new FacebookTokenLogin(accessToken, CreateAccount: false),
            result => FinishSocialLogin(result, PlayerPrefKey.FacebookLinkedKey),
            _ => WithSession(() => LinkPlayfabAndFacebook(_fbToken, forceLink: false)));
    }

    public void LinkPlayfabAndFacebook(string accessToken, bool forceLink)
    {
        _fbToken = accessToken;
        Backend.Link(
            new FacebookLink(accessToken, forceLink),
            () => FinishLink(LoginType.Facebook, PlayerPrefKey.FacebookLinkedKey),
            error => FailLink(LoginType.Facebook, error, error.Code is AccountErrorCode.FacebookAccountClaimed));
    }

    /// <summary>A token that leads to no account is linked to this device's.</summary>
    public void LoginWithAppleId(string userId)
    {
        _appleIdToken = userId;
        Backend.Login(
            new AppleTokenLogin(userId, CreateAccount: false),
            result => FinishSocialLogin(result, PlayerPrefKey.AppleLinkedKey),
            _ => WithSession(() => LinkPlayfabAndAppleId(_appleIdToken, forceLink: false)));
    }

    public void LinkPlayfabAndAppleId(string userId, bool forceLink)
    {
        Log.Info("LinkPlayfabAndAppleId");
        _appleIdToken = userId;
        Backend.Link(
            new AppleLink(userId, forceLink),
            () => FinishLink(LoginType.Apple, PlayerPrefKey.AppleLinkedKey),
            error => FailLink(
                LoginType.Apple,
                error,
                error.Code is AccountErrorCode.AppleAccountClaimed or AccountErrorCode.FacebookAccountClaimed));
    }

    public void LoginAppleAndLink()
    {
    }

    public void LoginAppleNormal(bool loginAndLink)
    {
    }

    public void AccountLinkApple()
    {
    }

    public void LoginGoogleAndLinkNormal(bool isLogin)
    {
    }

    public void LoginGoogleAndLink()
    {
    }

    public void AccountLinkGoogle()
    {
    }

    public void OnSignOut()
    {
    }

    public void OnDisconnect()
    {
    }

    private void InitGoogle()
    {
    }

    private void StartFacebook(bool loginAndLink)
    {
        _facebookLogin = new FacebookLogin();
        // Login has to wait for Init's callback, and the wrapper must be in the field by then
        // because LoginFacebokNormal reads it from there.
        _facebookLogin.Init(() => LoginFacebokNormal(loginAndLink, isForceLink: false));
    }

    private void FinishSocialLogin(LoginResult result, string linkedKey)
    {
        // Remember stores the player id that LoginSucessful uses to ask for account details, so it
        // must come first.
        Remember(result);
        Prefs.SetInt(linkedKey, 1);
        LoginSucessful();
    }

    private void FinishLink(LoginType network, string linkedKey)
    {
        Log.Info($"OnPlayfabLink{network}AuthComplete");
        LoginSucessful();
        // The details requested by LoginSucessful may not have arrived, so the network just linked
        // is forced to true. After an Apple link with _hasAppleAccount still false, the popup is
        // nevertheless given true for Apple.
        Present(_linkAccountUI)?.ShowUI(
            _hasGoogleAccount,
            _hasAppleAccount || network == LoginType.Apple,
            _hasFacebookAccount || network == LoginType.Facebook);
        // A flag that is already positive is left alone, which spares a write.
        if (Prefs.GetInt(linkedKey) <= 0)
        {
            Prefs.SetInt(linkedKey, 1);
        }
    }

    private void FailLink(LoginType network, AccountError error, bool isClaimed)
    {
        Log.Info($"OnPlayfabLink{network}AuthFailed");
        // The device check comes first because it may show a notice itself. An error that is
        // neither a device matter nor a claimed account leaves only the log line.
        if (!IsToldOfTheDevice(error) && isClaimed)
        {
            ShowNoticePopupUI(LoginMessages.AlreadyLinked);
        }
    }
}
