/// <summary>Bakes a chained bolt's chains.</summary>
public sealed class SetupChain(ChainCtrl chainCtrl) : Component
{
    public void Setup(string idLayerLine, int indexOrderLayerLine)
    {
        // Given 2 by SetupBoard, the chains draw at 3 and their cover at 5, on either side of the
        // bolt head at 4.
        chainCtrl.Group.Sorted(idLayerLine, indexOrderLayerLine + 1);
        chainCtrl.CoverGroup.Sorted(idLayerLine, indexOrderLayerLine + 3);
        chainCtrl.SetAllBotlsConnected();
        chainCtrl.SetPosition();
    }
}
