/// <summary>Bakes a block of ice.</summary>
public sealed class SetupIce(IceCtrl iceCtrl) : Component
{
    public void Setup(string idLayerSpriteIce, int indexOrderLayerSpriteIce)
    {
        // SetupBoard passes 4, so the ice draws at 5, just over the bolt head at 4.
        iceCtrl.Group.Sorted(idLayerSpriteIce, indexOrderLayerSpriteIce + 1);
        iceCtrl.SetPosition();
    }
}
