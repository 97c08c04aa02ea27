namespace LumoID;

/// <summary>The account button that floats over the game while a player is signed in.</summary>
public sealed partial class MainLumoSDKUI : LoginView
{
    private readonly UIElementDragger _dragger = new();

    public Action? OnShowGuestAccountUI { get; set; }

    public Action? OnSwitchAccount { get; set; }

    internal override bool HoldsInput => _dragger.IsHeld;

    public void ShowGuestAccountUI() => OnShowGuestAccountUI?.Invoke();

    public void SwitchAccount() => OnSwitchAccount?.Invoke();
}
