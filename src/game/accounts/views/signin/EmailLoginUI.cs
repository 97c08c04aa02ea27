/*
 * Passes presses to callbacks set by the owner, who reads the fields through GetEmail and
 * GetPassword and answers through SetErrorText. The form itself checks nothing that was typed.
 */
namespace LumoID;

/// <summary>The form for signing in with an ID and a password.</summary>
public sealed partial class EmailLoginUI : LoginPopup
{
    private TextField _emailInputField = null!;
    private TextField _passInputField = null!;
    private Label _errorText = null!;
    private readonly Sprite _spriteTextError = Skins.Well(Color.Hex(0xFFD9CF), new Vector2(Kit.ContentWidth, 112), 30);

    public Action? OnLogin { get; set; }

    public Action? OnShowRegisterUI { get; set; }

    public Action? OnForgotPassword { get; set; }

    public void Login() => OnLogin?.Invoke();

    public void ShowRegister() => OnShowRegisterUI?.Invoke();

    public void ForgotPassword() => OnForgotPassword?.Invoke();

    public string GetEmail() => _emailInputField.Text;

    public string GetPassword() => _passInputField.Text;

    /// <summary>Once marked by an error, the fields stay marked.</summary>
    public void SetErrorText(string error)
    {
        _errorText.Text = error;
        // An empty text clears the message but leaves the sprites as they are. Null is not
        // allowed, since the length is read.
        if (error.Length > 0)
        {
            _emailInputField.Node.Get<Image>().Sprite = _passInputField.Node.Get<Image>().Sprite = _spriteTextError;
        }
    }
}
