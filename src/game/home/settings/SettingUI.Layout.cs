/*
 * Builds the settings popup: a row for each of the three switches, the privacy button and the
 * version line.
 */
namespace Nimbral;

partial class SettingUI
{
    protected override Node Build() =>
        Kit.Popup(
            "SETTINGS",
            OnClosePressed,
            Kit.Column(
                20,
                SwitchRow("Sound", OnSoundPressed, out _soundSwitchUI),
                SwitchRow("Music", OnMusicPressed, out _musicSwitchUI),
                SwitchRow("Vibration", OnVibrationPressed, out _vibrationSwitchUI)),
            Kit.Button("PRIVACY", OnPrivacyPressed, Palette.Blue, width: 420, height: 130),
            Kit.Caption("", 36).Tinted(Color.White.WithAlpha(0.65f)).Bind(out _versionText));

    /// <summary>
    /// The name serves as label, as tap name and, in lower case, as the glyph's name: "Sound" loads
    /// the glyph "sound", so a new label needs a glyph to match. The switch is handed out for the
    /// Refresh methods to set.
    /// </summary>
    private static Node SwitchRow(string name, Action onClick, out SwitchUI toggle) =>
        Kit.Well(Kit.ContentWidth, 156, 40).Holding(
            Kit.Slab(Palette.Purple, 108, 118, 34).Pin(Anchor.Left, 80, -3)
                .Holding(Kit.Picture(Art.Glyph(name.ToLowerInvariant()), 76).At(0, Skins.Lip / 2)),
            Kit.Text(name, Lettering.Plain(60).Aligned(Anchor.Left), 300).Pin(Anchor.Left, 312, -3),
            Node.Of(toggle = new SwitchUI()).Pin(Anchor.Right, -132, -3).Tappable(name, onClick));
}
