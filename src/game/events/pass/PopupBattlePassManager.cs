/// <summary>Offers the two gold passes; the shop takes it from there.</summary>
public sealed class PopupBattlePassManager : SingletonMono<PopupBattlePassManager>
{
    private PopupBattlePassUI? _popupBattlePassUI;

    public void Show()
    {
        _popupBattlePassUI = Views.Open<PopupBattlePassUI>();
        _popupBattlePassUI.OnClosePressed = () => Close("[BATTLE PASS] Click Close button");
        _popupBattlePassUI.OnGoldPressed = _ => Close("[BATTLE PASS] Click Gold purchase button");
        _popupBattlePassUI.OnUltiGoldPressed = _ => Close("[BATTLE PASS] Click Ultimate Gold purchase button");
        // The shop gets the delegate field itself by reference and may change it, so this must
        // follow the plain assignments above, which would overwrite whatever it put there.
        ShopManager.Instance.SetBuyAction(ref _popupBattlePassUI.OnGoldPressed);
        ShopManager.Instance.SetBuyAction(ref _popupBattlePassUI.OnUltiGoldPressed);
        // FindAll returns an empty list when no bundle matches; ShowUI then marks both passes as
        // unavailable.
        _popupBattlePassUI.ShowUI(IAPManager.Instance.IAPBundles.FindAll(row => row.BundleType == IAPBundleType.BPBundle));
    }

    private void Close(string logLine) => ButtonPress.Answer(() => _popupBattlePassUI?.Close(), logLine);
}
