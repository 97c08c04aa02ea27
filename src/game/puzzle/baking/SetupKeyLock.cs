/// <summary>Bakes a lock and its key.</summary>
public sealed class SetupKeyLock(KeyLockCtrl keyLockCtrl) : Component
{
    public void Setup(string idLayerSpriteIce, int indexOrderLayerSpriteIce)
    {
        keyLockCtrl.Group.Sorted(idLayerSpriteIce, indexOrderLayerSpriteIce + 1);

        // The key lies on its own bolt's board, which may be in another layer than the lock.
        var keyLayer = keyLockCtrl.KeyBolt.Node.FindAbove<BoardCtrl>()!.Node.Parent!.Name;
        keyLockCtrl.KeyGroup.Sorted(keyLayer, indexOrderLayerSpriteIce - 1);
        keyLockCtrl.SetBoltConnected();
        keyLockCtrl.SetPosition();
    }
}
