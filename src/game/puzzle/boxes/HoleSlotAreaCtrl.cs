/// <summary>A hole that a bolt can be given, in the slot row or in a box.</summary>
public class HoleSlotAreaCtrl : MyMonoBehaviour
{
    public BoltCtrl? BoltCtrl { get; private set; }

    public bool IsEmpty => BoltCtrl is null;

    /// <summary>The hole is in use in this level.</summary>
    public bool IsActive { get; private set; }

    public bool IsFree => IsActive && IsEmpty;

    public void Init()
    {
        BoltCtrl = null;
        Node.IsActive = IsActive = true;
    }

    // A hole that is put away lets go of its bolt, whose level would otherwise be kept for as long as the hole is.
    public void DeInit()
    {
        Node.IsActive = IsActive = false;
        BoltCtrl = null;
    }

    public void Active(BoltCtrl boltCtrl) => BoltCtrl = boltCtrl;

    public void Deactive() => BoltCtrl = null;
}
