namespace Nimbral;

/// <summary>The kind of a product, as far as the store cares.</summary>
public enum IAPType
{
    None = -1,
    Consumable,
    NonConsumable,
    AutoRenewableSubscription,
    NonRenewingSubscription,
    Free,
    InGame,
}
