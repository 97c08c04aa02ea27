namespace KnurlPilot.Desktop;

/// <summary>The desktop's clipboard, browser and keyboard, as the game asks for them.</summary>
internal sealed unsafe class DesktopShell(GameWindow window) : IShell
{
    private const float UnscaledDpi = 96;

    public string Clipboard
    {
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>The store, the ads and the accounts are served on this machine, so they need no network.</summary>
    public bool IsOnline => true;

    public float Dpi => UnscaledDpi * SDL_GetWindowDisplayScale(window.Handle);

    public bool OpenUrl(Uri address)
    {
        if (SDL_OpenURL(address.AbsoluteUri))
        {
            return true;
        }

        Log.Warning($"[Shell] Could not open {address}: {SDL_GetError()}");
        return false;
    }

    public void SetTextEntry(bool active) => _ = active ? SDL_StartTextInput(window.Handle) : SDL_StopTextInput(window.Handle);

    /// <summary>A desktop has nothing to shake.</summary>
    public void Vibrate(HapticStrength strength)
    {
    }
}
