namespace KnurlPilot.Platform;

/// <summary>The finger and the keys, as they stand in this frame. Hosts feed it through the Send methods.</summary>
public static class Input
{
    private static readonly RunLocal<State> Run = new(() => new State());

    /// <summary>What a host can report.</summary>
    private enum Kind
    {
        Press,
        Move,
        Release,
        Wheel,
        Key,
        Text,
    }

    /// <summary>The finger went down in this frame, and no system overlay took it.</summary>
    public static bool PointerDown => Run.Value is { Pressed: true, Swallowed: false };

    public static bool PointerUp => Run.Value is { Released: true, Swallowed: false };

    public static bool PointerHeld => Run.Value is { Held: true, Swallowed: false };

    /// <summary>In screen pixels. In the frame of a press, this is where the press was.</summary>
    public static Vector2 PointerPosition => Run.Value.Position;

    /// <summary>The latest press landed on a piece of the UI.</summary>
    public static bool PressedOnUi
    {
        get => Run.Value.PressedOnUi;
        internal set => Run.Value.PressedOnUi = value;
    }

    internal static bool RawPressed => Run.Value.Pressed;

    internal static bool RawReleased => Run.Value.Released;

    internal static bool RawHeld => Run.Value.Held;

    internal static float Wheel => Run.Value.Wheel;

    internal static Key? PressedKey => Run.Value.Key;

    internal static string? TypedText => Run.Value.Text;

    public static bool KeyDown(Key key) => Run.Value.Key == key;

    public static void SendPress(Vector2 position) => Send(new Message(Kind.Press, position));

    public static void SendMove(Vector2 position) => Send(new Message(Kind.Move, position));

    public static void SendRelease(Vector2 position) => Send(new Message(Kind.Release, position));

    /// <summary>Positive notches scroll towards the top.</summary>
    public static void SendWheel(float notches) => Send(new Message(Kind.Wheel, new Vector2(0, notches)));

    public static void SendKey(Key key) => Send(new Message(Kind.Key, Key: key));

    public static void SendText(string text) => Send(new Message(Kind.Text, Text: text));

    internal static void SwallowPointer() => Run.Value.Swallowed = true;

    internal static void SwallowKey() => Run.Value.Key = null;

    internal static void CancelPointer()
    {
        Run.Value.Queue.Clear();
        Run.Value.Held = false;
    }

    // A frame takes one press or one keystroke and leaves the rest queued, so that quick input is late but never lost.
    internal static void BeginFrame()
    {
        var input = Run.Value;
        (input.Pressed, input.Released, input.Wheel, input.Key, input.Text) = (false, false, 0, null, null);
        while (input.Queue.TryPeek(out var message) && input.TryTake(message))
        {
            input.Queue.Dequeue();
        }
    }

    private static void Send(Message message) => Run.Value.Queue.Enqueue(message);

    /// <summary>One report of a host, waiting for its frame.</summary>
    private readonly record struct Message(Kind Kind, Vector2 Position = default, Key Key = default, string? Text = null);

    /// <summary>One run's waiting input, and what this frame has taken of it.</summary>
    private sealed class State
    {
        public readonly Queue<Message> Queue = new();
        public Vector2 Position;
        public bool Pressed;
        public bool Released;
        public bool Held;
        public bool Swallowed;
        public bool PressedOnUi;
        public float Wheel;
        public Key? Key;
        public string? Text;

        public bool TryTake(Message message)
        {
            var isBusy = Pressed || Released || Key is not null || Text is not null;
            switch (message.Kind)
            {
                case Kind.Press when !isBusy:
                    (Pressed, Held, Swallowed, Position) = (true, true, false, message.Position);
                    return true;
                case Kind.Move when !Pressed && !Released:
                    Position = message.Position;
                    return true;
                case Kind.Release when !Pressed || message.Position == Position:
                    (Released, Held, Position) = (Released || Held, false, message.Position);
                    return true;
                case Kind.Wheel:
                    Wheel += message.Position.Y;
                    return true;
                case Kind.Key when !isBusy:
                    Key = message.Key;
                    return true;
                case Kind.Text when !isBusy:
                    Text = message.Text;
                    return true;
                default:
                    return false;
            }
        }
    }
}
