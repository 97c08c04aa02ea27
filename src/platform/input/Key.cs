namespace KnurlPilot.Platform;

/// <summary>The keys that mean something to the game or to a text field.</summary>
public enum Key
{
    Escape,
    Enter,
    Tab,
    Space,
    Backspace,
    Delete,
    Left,
    Right,
    Home,
    End,
    Paste,
    R,
}
