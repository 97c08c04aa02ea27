using System.Text;
using System.Text.RegularExpressions;

namespace KnurlPilot.Platform;

/// <summary>Reads text with the tags br, b, u, color, size, voffset and sprite. Any other tag is shown as it stands.</summary>
internal static partial class RichText
{
    private const float PictureHeight = 1.15f;

    private static readonly Dictionary<string, Color> NamedColors = new()
    {
        ["white"] = Color.White,
        ["black"] = Color.Black,
        ["red"] = Color.Hex(0xE5252A),
        ["green"] = Color.Hex(0x2E9E2B),
        ["blue"] = Color.Hex(0x1F6BF2),
        ["yellow"] = Color.Hex(0xFFE12B),
        ["orange"] = Color.Hex(0xFF8A1E),
    };

    /// <summary>Writes the glyphs into the span, which has room enough if it is as long as the text, and counts them.</summary>
    public static int Read(string text, TextStyle style, bool isRich, Span<Glyph> glyphs)
    {
        var count = 0;
        if (!isRich || !text.Contains('<'))
        {
            AddText(glyphs, ref count, text, Look.Plain, style);
            return count;
        }

        List<(string Tag, string Value)> open = [];
        var look = Look.Plain;
        var position = 0;
        foreach (Match match in Tag().Matches(text))
        {
            AddText(glyphs, ref count, text.AsSpan(position..match.Index), look, style);
            position = match.Index + match.Length;
            var (tag, value) = (match.Groups["tag"].Value, match.Groups["value"].Value);
            if (tag == "br")
            {
                AddText(glyphs, ref count, "\n", look, style);
            }
            else if (tag == "sprite")
            {
                if (int.TryParse(value, out var index) && style.InlineSprites.ElementAtOrDefault(index) is { } picture)
                {
                    glyphs[count++] = new Glyph(look, new Face(null!, "", PictureHeight * picture.Size.X / picture.Size.Y), picture);
                }
            }
            else
            {
                if (!match.Groups["close"].Success)
                {
                    open.Add((tag, value));
                }
                else if (open.FindLastIndex(opened => opened.Tag == tag) is >= 0 and var innermost)
                {
                    open.RemoveAt(innermost);
                }

                look = open.Aggregate(Look.Plain, (outer, opened) => Apply(outer, opened.Tag, opened.Value, style.Size));
            }
        }

        AddText(glyphs, ref count, text.AsSpan(position), look, style);
        return count;
    }

    // No character makes more than one glyph, and no tag more than one.
    private static void AddText(Span<Glyph> glyphs, ref int count, ReadOnlySpan<char> characters, Look look, TextStyle style)
    {
        foreach (var character in characters.EnumerateRunes())
        {
            if (character.Value == '\n')
            {
                glyphs[count++] = new Glyph(look, default, null) { EndsLine = true };
            }
            else if (!Rune.IsControl(character))
            {
                glyphs[count++] = new Glyph(look, Typefaces.FaceOf(style.FontFile, character), null);
            }
        }
    }

    private static Look Apply(Look look, string tag, string value, float size) => tag switch
    {
        "b" => look with { IsBold = true },
        "u" => look with { IsUnderlined = true },
        "color" when Color.TryParse(value, out var color) || NamedColors.TryGetValue(value, out color) =>
            look with { Color = color },
        "size" => look with { Scale = Math.Max(0.1f, (value is ['+' or '-', ..] ? 1 : 0) + Length(value, size)) },
        "voffset" => look with { Rise = Length(value, size) },
        _ => look,
    };

    // Gives "40", "120%" and "0.5em" as fractions of the text size.
    private static float Length(string value, float size)
    {
        var unit = value.EndsWith('%') ? 100 : value.EndsWith("em", StringComparison.Ordinal) ? 1 : size;
        return float.TryParse(value.TrimEnd('%', 'e', 'm', 'p', 'x'), out var number) ? number / unit : 0;
    }

    [GeneratedRegex("""<(?<close>/)?(?<tag>br|b|u|color|size|voffset|sprite)(?:(?: index)?="?(?<value>[^<>"]*)"?)?>""")]
    private static partial Regex Tag();
}

/// <summary>What the tags around a character do to it; scale and rise are fractions of the text size.</summary>
internal readonly record struct Look(Color? Color, float Scale, float Rise, bool IsBold, bool IsUnderlined)
{
    public static readonly Look Plain = new(null, 1, 0, false, false);
}

/// <summary>One character or inline picture of a text.</summary>
internal readonly record struct Glyph(Look Look, Face Face, Sprite? Picture)
{
    public bool EndsLine { get; init; }

    public bool IsSpace => Face.Text == " ";

    public float Advance => Face.Advance;
}
