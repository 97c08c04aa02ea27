/// <summary>The popup that sells the gold pass and the ultimate gold pass, for as long as the season lasts.</summary>
public sealed partial class PopupBattlePassUI : PopupUI
{
    public Action? OnClosePressed;
    /// <summary>
    /// A field and not a property, because the manager passes it by ref to the shop.
    /// </summary>
    public Action<IAPBundle>? OnGoldPressed;
    public Action<IAPBundle>? OnUltiGoldPressed;

    private readonly EventWatch _watch = new(BattlePassEvent.Instance);
    private Label _goldPriceTxt = null!;
    private Label _UltiGoldPriceTxt = null!;
    private Label _maxHeartTxt = null!;
    private Label _contentTxt = null!;
    private Label _contentTxt2 = null!;
    private IAPBundle? goldPass;
    private IAPBundle? ultiGoldPass;

    public void ShowUI(List<IAPBundle> bundles)
    {
        var config = GameCore.CONFIG.battlePassConfig;
        Show();
        goldPass = Offer(bundles, IAPBundle.GoldPassName, _goldPriceTxt);
        ultiGoldPass = Offer(bundles, IAPBundle.UltimateGoldPassName, _UltiGoldPriceTxt);
        _maxHeartTxt.Text = $"{GameCore.Instance.MaxHeart}";
        _contentTxt.Text = $"Max lives boosted to {config.MaxHeart} instead of {GameCore.CONST.MAX_HEART} this season";
        _contentTxt2.Text = $"Advance {config.AdvanceMilestone} tires instantly";
        // Closes the popup by the same path as its close button when the season ends. If the
        // season is not running, the watch has nothing to count and the popup stays open.
        _watch.Begin(ClosePressed);
    }

    /// <summary>
    /// The pass is not null here as long as ShowUI has run, because Offer disables the button when
    /// the pass is missing.
    /// </summary>
    public void GoldPressed() => OnGoldPressed?.Invoke(goldPass!);

    public void UltiGoldPressed() => OnUltiGoldPressed?.Invoke(ultiGoldPass!);

    public void ClosePressed() => OnClosePressed?.Invoke();

    // A pass that is missing from the product table cannot be bought.
    private static IAPBundle? Offer(List<IAPBundle> bundles, string name, Label price)
    {
        var pass = bundles.Find(row => row.BundleName == name);
        price.Text = pass?.Price ?? "UNAVAILABLE";
        // The price label must lie inside its button, or the search upwards finds none and this
        // line throws. Setting both outcomes lets a later call enable the button again.
        price.Node.FindAbove<Button>()!.Interactable = pass is not null;
        return pass;
    }
}
