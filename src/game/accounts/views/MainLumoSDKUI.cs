namespace LumoID;

/// <summary>The account button that floats over the game while a player is signed in.</summary>
public sealed partial class MainLumoSDKUI : LoginView
{
    public Action? OnShowGuestAccountUI { get; set; }

    public Action? OnSwitchAccount { get; set; }

    public void ShowGuestAccountUI() => OnShowGuestAccountUI?.Invoke();

    public void SwitchAccount() => OnSwitchAccount?.Invoke();
}
