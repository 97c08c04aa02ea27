namespace Nimbral;

/// <summary>Opens the popup in which the player picks a name and an avatar.</summary>
public sealed class PopupProfileManager : SingletonMono<PopupProfileManager>
{
    private PopupProfileUI? _profileUI;

    public void Show()
    {
        _profileUI = Views.Open<PopupProfileUI>();
        _profileUI.OnAvatarPressed = ChooseAvatar;
        _profileUI.OnClosePressed = Close;
        _profileUI.Show();
    }

    private static void ChooseAvatar(int index) =>
        ButtonPress.Answer(() => GameCore.Instance.UserAvatar = index, $"[PROFILE] Click Avatar {index} button");

    private void Close() => ButtonPress.Answer(() => _profileUI?.Close(), "[PROFILE] Click Close button");
}
