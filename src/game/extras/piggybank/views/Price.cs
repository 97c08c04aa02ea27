/*
 * Fills a button's label with a formatted price, and shows or hides the former price to match the
 * data.
 */
namespace Nimbral;

/// <summary>A price on a green button, perhaps beside a former price that is crossed out.</summary>
public sealed class Price : Component
{
    public Label Amount = null!;
    public Label? OptCrossPriceTxt;

    public void Setup(PriceData data)
    {
        Amount.Text = Format(data.Type, data.Amount);
        // Hiding the label also hides the red stroke it holds, so the old text may stay when there
        // is no former price.
        OptCrossPriceTxt?.Node.IsActive = data.CrossPrice is not null;
        if (data.CrossPrice is { } former)
        {
            OptCrossPriceTxt?.Text = Format(data.Type, former);
        }
    }

    protected override Node Build() => Kit.Row(
        10,
        Kit.Text("", Lettering.On(Palette.Green, 46), 150).Hidden().Bind<Label>(out OptCrossPriceTxt)
            .Holding(Kit.Box(136, 8).With(new Image { Color = Palette.Red }).Rotated(10)),
        Kit.Text("OPEN", Lettering.On(Palette.Green, 72), 240).Bind(out Amount));

    /// <summary>
    /// RM amounts count hundredths, so 499 shows as 4.99 behind a dollar sign; decimal division
    /// keeps the cents. Other types print the whole number.
    /// </summary>
    private static string Format(PriceData.CurrencyType currency, int amount) =>
        currency == PriceData.CurrencyType.RM ? $"${amount / 100m:0.00}" : amount.ToString();
}
