/// <summary>Bakes a block of ice.</summary>
public sealed class SetupIce(IceCtrl iceCtrl) : Component
{
    public void Setup(string layer, int order)
    {
        iceCtrl.Group.Sorted(layer, order + 1);
        iceCtrl.SetPosition();
    }
}
