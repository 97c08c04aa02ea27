/// <summary>Bakes a lock and its key.</summary>
public sealed class SetupKeyLock(KeyLockCtrl keyLockCtrl) : Component
{
    public void Setup(string layer, int order)
    {
        keyLockCtrl.Group.Sorted(layer, order + 1);

        // The key lies on its own bolt's board, which may be in another layer than the lock.
        keyLockCtrl.KeyGroup.Sorted(keyLockCtrl.KeyBolt.Node.FindAbove<BoardCtrl>()!.Node.Parent!.Name, order - 1);
        keyLockCtrl.SetBoltConnected();
        keyLockCtrl.SetPosition();
    }
}
