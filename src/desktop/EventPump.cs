/*
 * Drains SDL's event queue once per pass of the host's loop and turns it into calls on the game's
 * Input. Pump gives each event to Handle, which forwards it at once or only records it: a close
 * request waits for TakeCloseRequest, and the minimised state stands until a later window event
 * changes it. The host therefore pumps first and reads both afterwards.
 */
namespace KnurlPilot.Desktop;

/// <summary>Hands the window's events to the game as finger, keys and typed text.</summary>
internal sealed unsafe class EventPump(GameWindow window)
{
    private static readonly Dictionary<SDL_Keycode, Key> Keys = new()
    {
        [SDL_Keycode.SDLK_ESCAPE] = Key.Escape,
        [SDL_Keycode.SDLK_RETURN] = Key.Enter,
        [SDL_Keycode.SDLK_KP_ENTER] = Key.Enter,
        [SDL_Keycode.SDLK_TAB] = Key.Tab,
        [SDL_Keycode.SDLK_SPACE] = Key.Space,
        [SDL_Keycode.SDLK_BACKSPACE] = Key.Backspace,
        [SDL_Keycode.SDLK_DELETE] = Key.Delete,
        [SDL_Keycode.SDLK_LEFT] = Key.Left,
        [SDL_Keycode.SDLK_RIGHT] = Key.Right,
        [SDL_Keycode.SDLK_HOME] = Key.Home,
        [SDL_Keycode.SDLK_END] = Key.End,
        [SDL_Keycode.SDLK_PASTE] = Key.Paste,
        [SDL_Keycode.SDLK_R] = Key.R,
    };

    /// <summary>
    /// Set by Handle and cleared by TakeCloseRequest, so several requests between two calls count
    /// as one.
    /// </summary>
    private bool _isCloseRequested;

    public bool IsMinimised { get; private set; }

    /// <summary>Says once whether the window has been asked to close since the last call.</summary>
    public bool TakeCloseRequest()
    {
        var isRequested = _isCloseRequested;
        _isCloseRequested = false;
        return isRequested;
    }

    /// <summary>Takes every event that has arrived, waiting up to <paramref name="milliseconds"/> for the first.</summary>
    public void Pump(int milliseconds = 0)
    {
        SDL_Event next;
        // Only the first event is waited for; the rest are polled until the queue is empty. With 0
        // a running game is not held up, while a minimised one sleeps here until an event comes or
        // the time is over.
        for (bool arrived = SDL_WaitEventTimeout(&next, milliseconds); arrived; arrived = SDL_PollEvent(&next))
        {
            Handle(next);
        }
    }

    /// <summary>
    /// The modifier cases come before the table. V without Ctrl or the GUI key, and Insert without
    /// Shift, fall through to it, are not found and give null, which makes Handle drop the press.
    /// </summary>
    private static Key? KeyOf(SDL_KeyboardEvent press) => press.key switch
    {
        SDL_Keycode.SDLK_V when (press.mod & (SDL_Keymod.SDL_KMOD_CTRL | SDL_Keymod.SDL_KMOD_GUI)) != 0 => Key.Paste,
        SDL_Keycode.SDLK_INSERT when (press.mod & SDL_Keymod.SDL_KMOD_SHIFT) != 0 => Key.Paste,
        _ => Keys.TryGetValue(press.key, out var key) ? key : null,
    };

    private void Handle(in SDL_Event next)
    {
        switch (next.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT or SDL_EventType.SDL_EVENT_WINDOW_CLOSE_REQUESTED:
                _isCloseRequested = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_MINIMIZED:
                IsMinimised = true;
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_RESTORED or SDL_EventType.SDL_EVENT_WINDOW_MAXIMIZED:
                IsMinimised = false;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Press(window.ToScreen(next.button.x, next.button.y));
                break;
            // Unlike a press, a release is sent wherever it falls, so a drag that ends over the
            // bars still ends for the game.
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when next.button.Button == SDLButton.SDL_BUTTON_LEFT:
                Input.SendRelease(window.ToScreen(next.button.x, next.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                Input.SendMove(window.ToScreen(next.motion.x, next.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                Input.SendWheel(next.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when KeyOf(next.key) is { } key && Counts(key, next.key.repeat):
                Input.SendKey(key);
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT when next.text.GetText() is { } text:
                Input.SendText(text);
                break;
        }
    }

    // The bars beside a letterboxed game are not part of it.
    private static void Press(Vector2 position)
    {
        // In a 1000x960 surface the game is 720 wide between bars of 140, so at density 1 a click
        // at x = 100 becomes -40 and is dropped.
        if (new Rect(Vector2.Zero, Screen.Size).Contains(position))
        {
            Input.SendPress(position);
        }
    }

    // A held Escape must not back out of screen after screen, and a letter typed into a field is no shortcut.
    private bool Counts(Key key, bool isRepeat) => key switch
    {
        Key.Backspace or Key.Delete or Key.Left or Key.Right => true,
        Key.Space or Key.R => !isRepeat && !SDL_TextInputActive(window.Handle),
        _ => !isRepeat,
    };
}
