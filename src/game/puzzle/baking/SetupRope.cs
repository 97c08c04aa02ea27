/// <summary>Bakes a rope.</summary>
public sealed class SetupRope(RopeCtrl ropeCtrl) : Component
{
    public void Setup(string layer, int order)
    {
        ropeCtrl.RopeRenderer.Sorted(layer, order + 1);
        ropeCtrl.SetBoltConnected();
    }
}
