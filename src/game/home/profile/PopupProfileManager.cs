namespace Nimbral;

/// <summary>Opens the popup in which the player picks a name and an avatar.</summary>
public sealed class PopupProfileManager : SingletonMono<PopupProfileManager>
{
    private PopupProfileUI? _profileUI;

    public void Show()
    {
        _profileUI = AppManager.Instance.ShowSafeTopUI<PopupProfileUI>("Nimbral/PopupProfileUI");
        _profileUI.OnAvatarPressed = ChooseAvatar;
        _profileUI.OnClosePressed = Close;
        _profileUI.Show();
    }

    private static void ChooseAvatar(int index)
    {
        AudioManager.Instance.PlaySfxTapButton();
        GameCore.Instance.UserAvatar = index;
        Log.Info($"[PROFILE] Click Avatar {index} button");
    }

    private void Close()
    {
        AudioManager.Instance.PlaySfxTapButton();
        _profileUI?.Close();
        Log.Info("[PROFILE] Click Close button");
    }
}
