/// <summary>Bakes a rope.</summary>
public sealed class SetupRope(RopeCtrl ropeCtrl) : Component
{
    public void Setup(string idLayerLine, int indexOrderLayerLine)
    {
        // SetupBoard passes 2, so the rope draws at 3, below the heads at 4.
        ropeCtrl.RopeRenderer.Sorted(idLayerLine, indexOrderLayerLine + 1);
        ropeCtrl.SetBoltConnected();
    }
}
