/*
 * Handles the two flows that begin in a form: adding a username and password to the account, and
 * sending a recovery mail. Each reads its view, stops with a notice if the input will not do, then
 * shows the loading sign and asks the backend. The paired Finish and Fail methods take the sign
 * down before anything else. Whether the guest account popup is still open tells them if the
 * player is updating an account or came from the login screen.
 */
using KnurlPilot.Services;

namespace LumoID;

partial class LoginManager
{
    private string _username = "element";
    private string _userEmail = Settings.Current.Accounts.DefaultEmail;
    private string _userPassword = Settings.Current.Accounts.DefaultPassword;

    public void PasswordClick() => Present(_registerUI)?.SetErrorText(LoginMessages.PasswordHint);

    public void EmailClick() => Present(_registerUI)?.SetEmailErrorText(LoginMessages.EmailHint);

    public void RegisterPlayFab()
    {
        var view = Present(_registerUI);
        if (view is not null)
        {
            (_username, _userPassword, _userEmail) = (view.GetID(), view.GetPass(), view.GetEmail());
            Log.Info($"id:{_username}");
            Log.Info($"email:{_userEmail}");
        }

        // Without a live form the confirmation is empty, which breaks a rule by itself, so values
        // left in the fields from an earlier attempt are not sent.
        if (RegisterRules.FirstComplaint(_username, _userPassword, view?.GetRepass() ?? "", _userEmail) is { } complaint)
        {
            ShowNoticePopupUI(complaint);
            return;
        }

        ShowLoading(true);
        Backend.AddUsernamePassword(
            new UsernamePasswordRequest(_userEmail, _userPassword, _username), FinishRegistration, FailRegistration);
    }

    public void SendAccountRecoveryEmail(bool isChangePassword)
    {
        var address = _changePasswordUI?.TextEmail ?? "";
        Log.Info(address);
        if (address.Length == 0)
        {
            ShowNoticePopupUI(LoginMessages.NoRecoveryAddress);
            return;
        }

        var settings = Settings.Current.Accounts;
        // The same popup serves both purposes; only the flag bound when it was opened picks the
        // mail template.
        var template = isChangePassword ? settings.ChangePasswordTemplateId : settings.ForgotPasswordTemplateId;
        ShowLoading(true);
        Backend.SendRecoveryEmail(new RecoveryEmailRequest(settings.TitleId, address, template), FinishRecovery, FailRecovery);
    }

    private void FinishRegistration()
    {
        ShowLoading(false);
        if (Present(_guestAccountUI) is null)
        {
            LoginSucessful();
        }
        else
        {
            // The register form stays until the notice is closed; LoginSucessful then releases it
            // and asks for the account's new details.
            ShowNoticePopupUICallback(LoginMessages.AccountUpdated, () => LoginSucessful());
        }

        Log.Info("Register success");
    }

    private void FailRegistration(AccountError error)
    {
        ShowLoading(false);
        // IsToldOfTheDevice may show its own notice, so a true result must suppress this one.
        if (!IsToldOfTheDevice(error))
        {
            ShowNoticePopupUI(LoginMessages.ForRegistration(error.Report));
        }

        Log.Info("Register failure");
        Log.Error(error.Report);
    }

    private void FinishRecovery()
    {
        ShowLoading(false);
        ShowNoticePopupUICallback(
            Present(_guestAccountUI) is null ? LoginMessages.ForgotMailSent : LoginMessages.ChangeMailSent,
            () => Release(_changePasswordUI));
    }

    private void FailRecovery(AccountError error)
    {
        ShowLoading(false);
        Log.Info(error.Report);
        if (!IsToldOfTheDevice(error))
        {
            ShowNoticePopupUI(LoginMessages.ForRecovery(error.Report));
        }
    }
}
