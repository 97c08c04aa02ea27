/// <summary>Lets a camera follow a target smoothly, and lifts it on tall screens.</summary>
public sealed class CameraController : MyMonoBehaviour
{
    public Vector2 offset;
    public Node? targetFollow;
    public float transitionSpeed;
    public bool NeedUpdateY;

    private const float TallRatio = 1.8f;

    private static readonly RunLocal<CameraController?> Latest = new(() => null);

    private Vector2 _originOffset;

    public static CameraController? instance => Latest.Value;

    /// <summary>How many whole times the screen's shorter side fits into its longer one.</summary>
    public static float Ratio() => Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    public void ResetOffset() => offset = _originOffset;

    /// <summary>Looks at that point, or a little above it on a tall screen.</summary>
    public void CenterOn(Vector2 point) => Node.Position = NeedUpdateY ? Above(point) : point;

    /// <summary>Where a camera that follows the height looks, to see that point.</summary>
    public static Vector2 Above(Vector2 point) => Ratio() >= TallRatio ? point + Vector2.UnitY : point;

    protected override void OnCreate()
    {
        Latest.Value = this;
        _originOffset = offset = Node.Position - targetFollow?.Position ?? offset;
        CenterOn(Node.Position);
    }

    protected override void OnLateUpdate()
    {
        if (targetFollow is not null)
        {
            Node.Position =
                Vector2.Lerp(Node.Position, targetFollow.Position + offset, Math.Clamp(Time.Delta * transitionSpeed, 0, 1));
        }
    }
}
