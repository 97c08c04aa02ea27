/*
 * Collects the details for an account and leaves checking them to the owner, who reads the fields
 * through the getters once OnRegister is raised. A press on the password or address field raises a
 * callback of its own, and the owner shows or clears the hints with SetErrorText and
 * SetEmailErrorText.
 */
namespace LumoID;

/// <summary>The form that gives an account an ID, a password and an e-mail address.</summary>
public sealed partial class RegisterUI : LoginPopup
{
    /// <summary>
    /// The layout adds this twice to the form's height, 730 + 200 = 930, and moves the rows below
    /// each hint down by it.
    /// </summary>
    private const float HintHeight = 100;

    private TextField _idInputField = null!;
    private TextField _passwordInputField = null!;
    private TextField _confirmPasswordInputField = null!;
    private TextField _emailInputField = null!;
    private Node _errorGameObject = null!;
    private Node _emailErrorGameObject = null!;
    private Label _errorText = null!;
    private Label _emailErrorText = null!;
    private Label _headerText = null!;
    private Label _buttonText = null!;

    public Action? OnRegister { get; set; }

    public Action? OnPasswordClick { get; set; }

    public Action? OnEmailClick { get; set; }

    public void Register() => OnRegister?.Invoke();

    public void PasswordClick() => OnPasswordClick?.Invoke();

    public void EmailClick() => OnEmailClick?.Invoke();

    public string GetID() => _idInputField.Text;

    public string GetPass() => _passwordInputField.Text;

    public string GetRepass() => _confirmPasswordInputField.Text;

    public string GetEmail() => _emailInputField.Text;

    public void SetHeaderText(string text) => _headerText.Text = text;

    public void SetButtonText(string text) => _buttonText.Text = text;

    public void SetErrorText(string error) => ShowHint(error, _errorGameObject, _errorText);

    public void SetEmailErrorText(string error) => ShowHint(error, _emailErrorGameObject, _emailErrorText);

    // The hint shows in room kept for it, so nothing below it moves.
    private static void ShowHint(string text, Node hint, Label label)
    {
        label.Text = text;
        // An empty text hides the hint, so clearing an error needs no other call. Null would throw
        // here.
        hint.IsActive = text.Length > 0;
    }
}
