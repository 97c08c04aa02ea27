namespace Nimbral;

partial class IAPLoadingUI
{
    protected override Node Build() => Kit.Layer(
        Kit.Dimmer(0.82f),
        Kit.Column(
            Kit.Picture(Art.Bolt, 220).Animated(bolt => bolt.RotateBy(-360, 1.5f).Eased(Ease.Linear).Looped()),
            Kit.Title("PLEASE WAIT...", 76),
            Kit.Title("Connecting to the store", 44)).At(0, 200));
}
