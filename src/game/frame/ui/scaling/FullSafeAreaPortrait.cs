/// <summary>Keeps its node on the screen's safe area.</summary>
public sealed class FullSafeAreaPortrait : Component
{
    public Vector2 DesignRatio = Kit.DesignSize;
    public bool useEditorSafeArea;
    public SafeMode Mode;

    private Rect _lastSafeArea;

    /// <summary>Which insets are avoided; only <see cref="SafeTop"/> differs from the whole safe area.</summary>
    public enum SafeMode
    {
        SafePortrait,
        SafeTop,
        SafeBottom,
        Ignore,
    }

    public Rect SafeArea =>
        Mode == SafeMode.SafeTop ? new Rect(0, 0, Screen.SafeArea.Width, Screen.SafeArea.Max.Y) : Screen.SafeArea;

    public Node SafeAreaRect => Node;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (UIManager.InstanceOrNone is not null && _lastSafeArea != SafeArea)
        {
            SafeAreaRect.Cover(_lastSafeArea = SafeArea);
        }
    }
}
