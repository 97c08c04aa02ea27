/// <summary>Shares its node's size out among a number of children.</summary>
public sealed class ChildHorizontalExtender : Component
{
    public Vector2 GetChildScale(int estimateChildCount) => Node.Size / estimateChildCount;
}
