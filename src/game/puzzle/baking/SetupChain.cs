/// <summary>Bakes a chained bolt's chains.</summary>
public sealed class SetupChain(ChainCtrl chainCtrl) : Component
{
    public void Setup(string layer, int order)
    {
        chainCtrl.Group.Sorted(layer, order + 1);
        chainCtrl.CoverGroup.Sorted(layer, order + 3);
        chainCtrl.SetAllBotlsConnected();
        chainCtrl.SetPosition();
    }
}
