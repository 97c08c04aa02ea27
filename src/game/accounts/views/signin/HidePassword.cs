/*
 * Switches a password field between masked and plain, and changes the eye to match.
 */
namespace LumoID;

/// <summary>The eye beside a password, which shows and masks it in turn.</summary>
public sealed class HidePassword(TextField passwordInputField) : Component
{
    private readonly Sprite _hideSprite = Sprite.Load("accounts/eye-closed");
    private readonly Sprite _unHideSprite = Sprite.Load("accounts/eye");
    private readonly TextField _passwordInputField = passwordInputField;
    private Image _hideImage = null!;
    private bool _hidePassword;

    public void OnHideButtonClick()
    {
        _passwordInputField.IsPassword = _hidePassword = !_hidePassword;
        _hideImage.Sprite = _hidePassword ? _hideSprite : _unHideSprite;
        _hideImage.SetNativeSize();
    }

    protected override Node Build() => Kit.Picture(_hideSprite, _hideSprite.Size.X, _hideSprite.Size.Y).Bind(out _hideImage);

    /// <summary>
    /// The field starts masked under a closed eye, so the flag must start true. From false, the
    /// first tap would only mask the field again.
    /// </summary>
    protected override void OnStart() => _hidePassword = true;
}
