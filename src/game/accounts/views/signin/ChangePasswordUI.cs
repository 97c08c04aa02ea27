namespace LumoID;

/// <summary>Asks for a recovery mail: to the account's own address, or to one that the player types.</summary>
public sealed partial class ChangePasswordUI : LoginPopup
{
    private const int LettersShown = 3;

    private TextField _idInputField = null!;
    private TextField _emailInputField = null!;
    private Label _logoText = null!;
    private Label _buttonText = null!;
    private string _emailAccount = "";
    private bool _isInteractable;

    public Action? OnConfirm { get; set; }

    /// <summary>The whole address, also while the field shows it masked.</summary>
    public string TextEmail => _isInteractable ? _emailInputField.Text : _emailAccount;

    public void Confirm() => OnConfirm?.Invoke();

    public void ShowEmailAccount(string emailAccount, bool isInteractable)
    {
        (_emailAccount, _isInteractable) = (emailAccount, isInteractable);
        _emailInputField.Interactable = isInteractable;
        if (isInteractable)
        {
            _emailInputField.Text = "";
        }
        else if (emailAccount.Split('@', StringSplitOptions.RemoveEmptyEntries) is [var name, var domain, ..])
        {
            _emailInputField.Text = $"{name[..Math.Min(name.Length, LettersShown)]}*****@{domain}";
        }

        _logoText.Text = isInteractable ? "FORGOT PASSWORD" : "CHANGE PASSWORD";
        _buttonText.Text = isInteractable ? "CONTINUE" : "CHANGE PASSWORD";
    }
}
