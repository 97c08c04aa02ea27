namespace LumoID;

partial class RegisterUI
{
    private const float RowPitch = 140;
    private const float FieldsHeight = (4 * RowPitch) + 170;

    // Room for both hints is kept from the start: the first tap on a field brings one up, and the player's next tap
    // must find the field that it saw, not one pushed down under it.
    private const float FormHeight = FieldsHeight + (2 * HintHeight);

    protected override Node Build() =>
        Kit.Layer(
            Kit.Dimmer(),
            Kit.Frame(Kit.Ribbon("REGISTER").Bind(out _headerText), Kit.CloseButton(GoBack), Form())
                .Pivoted(Anchor.Top).At(0, 600));

    private static float RowY(float row) => -RowPitch * (row + 0.45f);

    private static Node Hint(int belowRow, out Label label) =>
        Kit.Text("", Lettering.Plain(32).Wrapped().Colored(WarningColor), Kit.ContentWidth + 40, HintHeight + 16)
            .Bind(out label).At(0, RowY(belowRow + 0.5f) - (HintHeight / 2)).Hidden();

    private Node Form() => Kit.Box(Kit.ContentWidth, FormHeight).Holding(
        new Node("Rows").Pin(Anchor.Top).Holding(
            Kit.Field("ID").Bind(out _idInputField).At(0, RowY(0)),
            PasswordField("Password", out _passwordInputField).At(0, RowY(1))
                .With(new PointerTrigger { Down = _ => PasswordClick() }),
            Hint(1, out _errorText).Bind(out _errorGameObject),
            new Node("Below the password").At(0, -HintHeight).Holding(
                PasswordField("Confirm password", out _confirmPasswordInputField).At(0, RowY(2)),
                Kit.Field("Email").Bind(out _emailInputField).At(0, RowY(3))
                    .With(new PointerTrigger { Down = _ => EmailClick() }),
                Hint(3, out _emailErrorText).Bind(out _emailErrorGameObject),
                new Node("Below the address").At(0, -HintHeight).Holding(
                    Kit.Button("REGISTER", Register).Bind(out _buttonText).At(0, 75 - FieldsHeight)))));
}
