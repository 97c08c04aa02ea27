/// <summary>Scales its node with the screen, once; growth beyond the base size is damped.</summary>
public sealed class UIScaleKeepWidthHeight : Component
{
    public float BaseWidth = Kit.DesignSize.X;
    public float BaseHeight = Kit.DesignSize.Y;

    /// <summary>The share of the growth that is kept.</summary>
    public float Ratio = 0.8f;
    public bool UseMax;

    protected override void OnCreate()
    {
        var (x, y) = (Damped(Screen.Width / BaseWidth), Damped(Screen.Height / BaseHeight));
        Node.Scaled(UseMax ? Math.Max(x, y) : Math.Min(x, y));
    }

    private float Damped(float scale) => scale > 1 ? ((scale - 1) * Ratio) + 1 : scale;
}
