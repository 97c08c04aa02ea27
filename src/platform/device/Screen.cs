namespace KnurlPilot.Platform;

/// <summary>The area that the game is drawn in, in pixels, with the origin at its bottom left.</summary>
public static class Screen
{
    private static readonly RunLocal<Vector2> Pixels = new(() => Vector2.One);
    private static readonly RunLocal<Rect?> Unobscured = new(() => null);

    public static Vector2 Size => Pixels.Value;

    public static int Width => (int)Size.X;

    public static int Height => (int)Size.Y;

    public static float Dpi => Device.Shell.Dpi;

    /// <summary>The part that no notch covers: all of it, unless the host says otherwise.</summary>
    public static Rect SafeArea
    {
        get => Unobscured.Value ?? new Rect(Vector2.Zero, Size);
        set => Unobscured.Value = value;
    }

    public static void Resize(int width, int height) => Pixels.Value = new Vector2(Math.Max(width, 1), Math.Max(height, 1));
}
