/// <summary>Slides a material's texture sideways, by a share of its width each second.</summary>
public sealed class AutoScrollOffsetMat(Material? material, float speed, Vector2 offset = default) : Component
{
    private const string OFFSET = "_Offset";

    private readonly float _speed = speed;
    private readonly Material? _mat = material;
    private Vector2 _offset = offset;

    protected override void OnUpdate()
    {
        _offset.X += Time.Delta * _speed;
        _mat?.SetVector(OFFSET, new Vector4(_offset, 0, 0));
    }
}
