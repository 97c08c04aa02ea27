namespace LumoID;

/// <summary>A view of the login module that pops in over a dimmer and has a way back.</summary>
public abstract class LoginPopup : LoginView
{
    public Action? OnGoBack { get; set; }

    protected override bool PopsIn => true;

    public void GoBack() => OnGoBack?.Invoke();

    internal override void Back() => GoBack();
}
