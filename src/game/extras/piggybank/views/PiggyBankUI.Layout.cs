/*
 * Lays out the bank's popup with two contents, one with a bar for a bank that is not full and one
 * without for a full bank. It binds the controls that setupLayout fills and switches, so Build
 * must run before Setup.
 */
namespace Nimbral;

partial class PiggyBankUI
{
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("PIGGY BANK").Bind(out Title),
            Kit.CloseButton(ClickButtonClose).Bind(out CloseBtn),
            Node.Of(new PiggyBankContentUI(hasBar: true)).Bind(out _piggyBankNotFullContent)
                .Holding(ReadyTag().Pin(Anchor.TopRight, -110, -50).Hidden().Bind(out _activableIcon)),
            Node.Of(new PiggyBankContentUI(hasBar: false)).Hidden().Bind(out _piggyBankFullContent),
            Kit.Body(size: 50).Bind(out Description),
            Kit.Plate("Buy", ClickButtonBuy, Palette.Green, 500, 150, Node.Of(new Price()).At(0, 8).Bind(out Price))
                .Bind(out BuyBtn),
            Kit.Button("OK", ClickButtonOK).Bind(out OkBtn));

    private static Node ReadyTag() => Kit.Slab(Palette.Green, 210, 88, 30).Rotated(-12).Pulsing()
        .Holding(Kit.Text("READY!", Lettering.On(Palette.Green, 48), 180).At(0, 6));
}
