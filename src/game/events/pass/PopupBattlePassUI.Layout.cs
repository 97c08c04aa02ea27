partial class PopupBattlePassUI
{
    /// <summary>
    /// Hands over the press methods rather than the delegates behind them, so the handlers that the
    /// manager assigns after opening the popup are looked up at the press. The buy buttons start
    /// without text because ShowUI writes the price there.
    /// </summary>
    protected override Node Build() =>
        Kit.Popup(
            Kit.Ribbon("GO GOLD!", Palette.Purple),
            Kit.CloseButton(ClosePressed),
            Node.Of(_watch),
            PassCard(
                IAPBundle.GoldPassName,
                Palette.Amber,
                "pass/gold",
                Kit.Button("", GoldPressed, width: 380, height: 124).Named("Buy gold pass").Bind(out _goldPriceTxt),
                Kit.Row(22, Kit.Picture(Art.Gift, 84), Perk("Unlock every gold reward")),
                Kit.Row(22, HeartCap(), Perk().Bind(out _contentTxt))),
            PassCard(
                IAPBundle.UltimateGoldPassName,
                Palette.Purple,
                "pass/ultimate",
                Kit.Button("", UltiGoldPressed, width: 380, height: 124).Named("Buy ultimate pass").Bind(out _UltiGoldPriceTxt),
                Kit.Row(22, Kit.Picture(Art.Crown, 84), Perk("Everything in the Gold Pass")),
                Kit.Row(22, Kit.Picture(Art.Map, 84), Perk().Bind(out _contentTxt2))));

    /// <summary>
    /// Two perks fit the card: two texts of 104 and the gap of 8 make 216 of its 250, while a third
    /// would need 328.
    /// </summary>
    private static Node PassCard(string title, Color color, string picture, Node buyButton, params IEnumerable<Node> perks) =>
        Kit.Slab(color, 760, 520, 48).Holding(
            Kit.Text(title, Lettering.On(color, 62), 680).Pin(Anchor.Top, 0, -58),
            Kit.Card(700, 250, 34).At(0, 24).Holding(Kit.Column(8, perks)),
            Kit.Picture(EventKit.Picture(picture), 220, 150).Pin(Anchor.Bottom, -220, 84),
            buyButton.Pin(Anchor.Bottom, 140, 86));

    /// <summary>
    /// A picture of 84, the gap of 22 and this width of 540 make 646, which stays within the card's
    /// 700.
    /// </summary>
    private static Node Perk(string text = "") => Kit.Text(text, Lettering.Plain(42).Wrapped().Aligned(Anchor.Left), 540, 104);

    private Node HeartCap() => Kit.Picture(Art.Heart, 84).Holding(
        Kit.Title("", 44, 60).At(0, 4).Bind(out _maxHeartTxt),
        Kit.Badge("+", Palette.Green, 44).Pin(Anchor.BottomRight, -6, 12));
}
