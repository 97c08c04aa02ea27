namespace LumoID;

/// <summary>The base of the login module's views, with the widgets that they share.</summary>
public abstract class LoginView : Component
{
    protected static readonly Color FacebookColor = Color.Hex(0x3D5FB8);
    protected static readonly Color GoogleColor = Color.Hex(0xE5533C);
    protected static readonly Color AppleColor = Color.Hex(0x4A5270);
    protected static readonly Color WarningColor = Color.Hex(0xC9321A);

    /// <summary>Keeps the finger and the back key from the game beneath.</summary>
    internal virtual bool HoldsInput => true;

    protected virtual bool PopsIn => false;

    /// <summary>The back key was pressed while this view was the frontmost.</summary>
    internal virtual void Back()
    {
    }

    protected static Node WideButton(string text, Action onClick, Color color, Sprite icon) =>
        Kit.Button(text, onClick, color, icon, Kit.ContentWidth, 136);

    protected static Node SocialButton(string text, Action onClick, Color color) =>
        Kit.Button(text, onClick, color, null, Kit.ContentWidth, 116);

    protected static Node Portrait(float size) =>
        Kit.Picture(Skins.Medallion(Palette.Blue), size)
            .Holding(Kit.Picture(Art.Glyph("user"), size * 0.56f).At(0, size * 0.03f));

    protected static Node Divider(string text) => Kit.Row(20, Rule(), Kit.Caption(text, 40, 80), Rule());

    /// <summary>For text that the game did not write, in which a tag must not be obeyed.</summary>
    protected static Node Verbatim(Node text) => text.Set<Label>(label => label.IsRich = false);

    protected static Node Message(out Label text) => Kit.Column(16, Kit.Gap(0), Verbatim(Kit.Body()).Bind(out text), Kit.Gap(0));

    protected static Node PasswordField(string hint, out TextField field)
    {
        const float eyeWidth = 110;
        var node = Kit.Field(hint, isPassword: true, roomAtRight: eyeWidth - 20).Bind(out field);
        return node.Holding(
            Kit.Box(eyeWidth, eyeWidth).With(new HidePassword(field), out var eye)
                .Tappable($"Show {hint}", eye.OnHideButtonClick).Pin(Anchor.Right, -66, -2));
    }

    protected override void OnCreate()
    {
        UIAnimUtils.AssignAnimForChildButtons(Node);
        foreach (var button in Node.FindAllBelow<Button>())
        {
            button.Clicked = PlayTap + button.Clicked;
        }

        // As any popup of the game, it answers no press that began before it had grown.
        if (PopsIn)
        {
            var group = Node.Get<CanvasGroup>();
            group.Interactable = false;
            UIAnimUtils.PlayShowPopupAnim2(Node, () => group.Interactable = true);
        }
    }

    private static Node Rule() => Kit.Well(280, 10, 5);

    // The module's own switch has no control, so the game's must be able to silence it.
    private static void PlayTap()
    {
        if (AudioManager.InstanceOrNone is not { IsEnableSound: false })
        {
            LoginAudioManager.Instance.PlaySfxTapButton();
        }
    }
}
