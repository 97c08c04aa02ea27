/// <summary>The puzzle's particle effects.</summary>
public enum TypeEffect
{
    BoltUp,
    BoxFinish,
    IceBreak,
    BombExplode,
    LockOpen,
}
