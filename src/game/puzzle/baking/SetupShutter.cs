/// <summary>Bakes a shutter.</summary>
public sealed class SetupShutter(ShutterCtrl shutterCtrl) : Component
{
    public void Setup(string idLayerSpriteShutter, int indexOrderLayerSpriteShutter)
    {
        // SetupBoard passes 5, so the shutter draws at 6, above both bolt heads at 4 and ice at 5.
        shutterCtrl.ShutterRenderer.Sorted(idLayerSpriteShutter, indexOrderLayerSpriteShutter + 1);
        shutterCtrl.SetPosition();
        shutterCtrl.SetStateSprite();
    }
}
