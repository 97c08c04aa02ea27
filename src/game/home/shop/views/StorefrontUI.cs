namespace Nimbral;

/// <summary>What the shop and the offer screen share: they pop in and out, and pass on the presses of their cards.</summary>
public abstract class StorefrontUI : PopupUI
{
    public Action<IAPBundle>? onBuyPressed { get; set; }

    public Action? onClosePressed { get; set; }

    public List<IAPItemBundleUI> SpecialBundleUIs { get; } = [];

    public void OnBuyPressed(IAPBundle bundle) => onBuyPressed?.Invoke(bundle);

    public void ResetSpecialBundleItems()
    {
        foreach (var card in SpecialBundleUIs)
        {
            card.EnableBundleCountDown(false, 0);
            card.Node.IsActive = false;
        }
    }

    public override void FadeOut() => this.FadeAway();

    public override void FadeIn() => this.FadeBack();

    /// <summary>Shows the card with that number, which is made if the pool does not reach so far yet.</summary>
    protected static T Take<T>(List<T> pool, int index, Template template, Node parent)
        where T : Component
    {
        if (index == pool.Count)
        {
            pool.Add(template.Instantiate(parent).Get<T>());
        }

        pool[index].Node.IsActive = true;
        return pool[index];
    }

    protected override void OnUIRefresh()
    {
        foreach (var card in SpecialBundleUIs)
        {
            card.UpdateCountDownTime();
            card.UpdateQuantity();
        }
    }
}
