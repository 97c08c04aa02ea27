namespace Nimbral;

/// <summary>A bar for the top of a screen, with a coin count and a settings button. No screen uses it yet.</summary>
public sealed class TopUI : UIController
{
    private Label _textCoin = null!;

    public Label TextCoin => _textCoin;

    public Action? OnButtonSettingClick { get; set; }

    public void ClickButtonSetting() => OnButtonSettingClick?.Invoke();

    protected override Node Build() =>
        Kit.Header("", onBack: null).Holding(
            Kit.Pill("0", 280, 76, Art.Coin).Pin(Anchor.Left, 210, 4).Bind(out _textCoin),
            Kit.IconButton("Settings", Art.Glyph("gear"), ClickButtonSetting).Pin(Anchor.Right, -96, 4));
}
