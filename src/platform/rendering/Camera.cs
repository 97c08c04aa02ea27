namespace KnurlPilot.Platform;

/// <summary>Shows an upright area of the world, centred on its node, over the whole screen.</summary>
public sealed class Camera : Component
{
    private static readonly RunLocal<List<Camera>> Running = new(() => []);

    /// <summary>The running cameras, in the order in which they draw.</summary>
    public static IReadOnlyList<Camera> All => Running.Value;

    /// <summary>The last running camera that was made as the main one.</summary>
    public static Camera? Main => Running.Value.FindLast(static camera => camera.IsMain);

    public bool IsMain { get; init; }

    /// <summary>Cameras of greater depth draw later.</summary>
    public int Depth { get; init; }

    /// <summary>The area that is always in view; a screen of other proportions shows more on two sides.</summary>
    public Vector2 MinimumView { get; set; } = new(10);

    /// <summary>One bit for each node layer whose renderers this camera draws. Canvases choose their camera themselves.</summary>
    public int LayerMask { get; set; } = ~0;

    public Color? Background { get; set; }

    /// <summary>The area of the world that is on the screen.</summary>
    public Rect View => ViewAround(Node.Position, MinimumView);

    /// <summary>The area of the world that a camera at that point, showing at least that much, puts on the screen.</summary>
    public static Rect ViewAround(Vector2 point, Vector2 minimumView) =>
        Rect.Around(point, Screen.Size * Math.Max(minimumView.X / Screen.Size.X, minimumView.Y / Screen.Size.Y));

    public Vector2 ScreenToWorld(Vector2 screenPoint) => View.Min + (screenPoint / Screen.Size * View.Size);

    public Vector2 WorldToScreen(Vector2 worldPoint) => (worldPoint - View.Min) / View.Size * Screen.Size;

    /// <summary>Draws what the camera sees now over what the texture holds, whether or not the camera is enabled.</summary>
    public void RenderTo(RenderTexture texture) => texture.Capture(this);

    protected override void OnEnable()
    {
        var cameras = Running.Value;
        cameras.Insert(cameras.FindLastIndex(other => other.Depth <= Depth) + 1, this);
    }

    protected override void OnDisable() => Running.Value.Remove(this);
}
