/// <summary>Keeps a shadow at a fixed offset in the world from its object, however that turns.</summary>
public sealed class SpriteShadow(Node? objectParent, Vector2? offset = null) : Component
{
    private readonly Vector2 _offset = offset ?? new Vector2(-0.2f);
    private readonly Node? _objectParent = objectParent;

    protected override void OnLateUpdate()
    {
        if (_objectParent is { IsAlive: true })
        {
            (Node.Position, Node.Z) = (_objectParent.Position + _offset, 0);
        }
    }
}
