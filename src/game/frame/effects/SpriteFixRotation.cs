/// <summary>Holds its object upright in the middle of the world, whatever its parent does.</summary>
public sealed class SpriteFixRotation : Component
{
    protected override void OnLateUpdate() => (Node.Rotation, Node.Position) = (0, Vector2.Zero);
}
