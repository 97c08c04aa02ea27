namespace Korvane.Common.UI;

/// <summary>Fits the portrait UI to the screen's proportions, and keeps the game's area clear of notches.</summary>
public sealed class CanvasScalerPortrait : Component
{
    public bool NoSafeArea;
    public Vector2 DesignRatio = Kit.DesignSize;
    public bool useEditorSafeArea;

    private Rect _lastSafeArea;
    private int _width;
    private int _height;

    /// <summary>Whether the strips above and below the game's area show, which only an inset at the bottom asks for.</summary>
    public bool ShouldShowSafeRects { get; private set; }

    public Rect SafeArea => NoSafeArea ? default : Screen.SafeArea;

    public Node TopArea => UIManager.Instance.TopSafeRect;

    public Node BottomArea => UIManager.Instance.BottomSafeRect;

    public Node SafeAreaRect => UIManager.Instance.GameRect;

    protected override void OnCreate() => OnUpdate();

    protected override void OnUpdate()
    {
        if (UIManager.InstanceOrNone is null)
        {
            return;
        }

        if ((_width, _height) != (Screen.Width, Screen.Height))
        {
            (_width, _height) = (Screen.Width, Screen.Height);
            UpdateRatio();
        }

        if (_lastSafeArea != SafeArea)
        {
            Apply(_lastSafeArea = SafeArea);
        }
    }

    private void UpdateRatio() => Node.Get<CanvasScaler>().MatchDesign(DesignRatio);

    private void Apply(Rect area)
    {
        SafeAreaRect.Cover(area);
        TopArea.IsActive = BottomArea.IsActive = ShouldShowSafeRects = area.Y > 0;
        if (ShouldShowSafeRects)
        {
            BottomArea.Cover(new Rect(0, 0, _width, area.Y));
            TopArea.Cover(Rect.Between(new Vector2(0, area.Max.Y), Screen.Size));
        }
    }
}
