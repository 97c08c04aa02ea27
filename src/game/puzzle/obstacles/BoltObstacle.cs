/// <summary>An obstacle that sits on one bolt, and that a move changes only while no board covers it.</summary>
public abstract class BoltObstacle : Obstacle
{
    private readonly CoverTest _cover = new();

    public BoltCtrl BoltConnecting { get; private protected set; } = null!;

    public bool IsHidden() => _cover.IsHidden(Node);

    public void SetColliderThisBoard() => _cover.ColliderThisBoard = BoardCtrl.BoardCollider;

    public void SetPosition() => Node.LocalPosition = BoltConnecting.Node.LocalPosition;
}
