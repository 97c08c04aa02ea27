/*
 * Lays out the account button, whose taps the dragger answers.
 */
namespace LumoID;

partial class MainLumoSDKUI
{
    protected override Node Build() =>
        Kit.Layer(Portrait(132).Tappable("Account", null).With(_dragger).Pin(Anchor.BottomRight, -84, 424));
}
