namespace KnurlPilot.Platform;

/// <summary>A text laid out in a box, and its picture. Labels that read the same share one, and so share its raster.</summary>
internal sealed record TextLayout(Rect Box, TextBlock Block, Sprite Picture)
{
    // Countdowns never repeat themselves, so now and then all are forgotten.
    private const int MostKept = 400;

    private static readonly RunLocal<Dictionary<(string, Rect, TextStyle, bool), TextLayout>> Recent = new(() => []);

    public static int Count => Recent.Value.Count;

    public static TextLayout Of(string text, Rect box, TextStyle style, bool isRich)
    {
        var recent = Recent.Value;
        if (!recent.TryGetValue((text, box, style, isRich), out var layout))
        {
            if (recent.Count >= MostKept)
            {
                recent.Clear();
            }

            recent[(text, box, style, isRich)] = layout = Of(box, new TextBlock(text, box, style, isRich));
        }

        return layout;
    }

    private static TextLayout Of(Rect box, TextBlock block) =>
        new(box, block, Sprite.Drawn(block.Bounds, painter => painter.Write(block)));
}
