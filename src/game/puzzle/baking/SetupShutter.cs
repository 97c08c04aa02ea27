/// <summary>Bakes a shutter.</summary>
public sealed class SetupShutter(ShutterCtrl shutterCtrl) : Component
{
    public void Setup(string layer, int order)
    {
        shutterCtrl.ShutterRenderer.Sorted(layer, order + 1);
        shutterCtrl.SetPosition();
        shutterCtrl.SetStateSprite();
    }
}
