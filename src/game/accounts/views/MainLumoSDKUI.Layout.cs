/*
 * Lays out the account button at the bottom right, with a dragger.
 */
namespace LumoID;

partial class MainLumoSDKUI
{
    protected override Node Build() =>
        Kit.Layer(
            Portrait(132).Tappable("Account", null).With(new UIElementDragger()).Pin(Anchor.BottomRight, -84, 424));
}
