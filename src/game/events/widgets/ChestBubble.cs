/// <summary>The speech bubble in which a chest shows what it holds. A closed bubble is scaled to nothing.</summary>
public static class ChestBubble
{
    private const float PopSeconds = 0.25f;

    /// <summary>A closed bubble, placed by the tip of its tail; <paramref name="cells"/> takes its reward cells.</summary>
    public static Node Build(out Node cells)
    {
        const float tail = 28;
        var card = new Node("Card").With(new Image(Skins.Card(Palette.Cream, Palette.Ink, Vector2.Zero, 34)))
            .Holding(Kit.Row(0).Bind(out cells))
            .With(new Stack(1, 0) { Padding = (20, 16, 20, 14) });
        return new Node("Bubble").Scaled(0).Holding(
            card.Pivoted(Anchor.Bottom).At(0, tail),
            EventKit.Drawing("bubble-tail").Pivoted(Anchor.Bottom).At(0, -4));
    }

    /// <summary>Opens or closes the bubble of the tapped chest, and closes any other.</summary>
    public static void AnswerTap(Node bubble, bool isTapped)
    {
        var isOpen = bubble.LocalScale == Vector2.One;
        bubble.KillTweens();
        if (isOpen)
        {
            bubble.ScaleTo(0, PopSeconds).Eased(Ease.InBack);
        }
        else if (isTapped)
        {
            bubble.ScaleTo(1, PopSeconds).Eased(Ease.OutBack);
        }
        else
        {
            bubble.Scaled(0);
        }
    }

    public static void CloseAtOnce(Node bubble) => bubble.Scaled(0).KillTweens();
}
