/*
 * Holds a colour as four floats and converts it to and from hex text. The JSON converter goes
 * through TryParse and ToString, so content follows the same rules as code.
 */
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KnurlPilot.Platform;

/// <summary>Red, green, blue and opacity, each from 0 to 1. In content it is written "#RRGGBB" or "#RRGGBBAA".</summary>
[JsonConverter(typeof(Converter))]
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static readonly Color White = new(1, 1, 1);
    public static readonly Color Black = new(0, 0, 0);
    /// <summary>
    /// White rather than black, so mixing white towards it fades without darkening.
    /// </summary>
    public static readonly Color Clear = new(1, 1, 1, 0);

    /// <summary>
    /// Ignores bits above the lowest 24; 0xFF8000 gives red 1, green 128/255 and blue 0.
    /// </summary>
    public static Color Hex(uint rgb) => new(((rgb >> 16) & 0xFF) / 255f, ((rgb >> 8) & 0xFF) / 255f, (rgb & 0xFF) / 255f);

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        if (text is not ['#', .. { Length: 6 or 8 } digits]
            || !uint.TryParse(digits, NumberStyles.HexNumber, null, out var value))
        {
            return false;
        }

        // With eight digits the opacity is the lowest byte: 11223380 splits into 112233 and 0x80,
        // an opacity of about 0.5.
        color = digits.Length == 6 ? Hex(value) : Hex(value >> 8).WithAlpha((value & 0xFF) / 255f);
        return true;
    }

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public Color Mix(Color other, float amount) => new(
        float.Lerp(R, other.R, amount),
        float.Lerp(G, other.G, amount),
        float.Lerp(B, other.B, amount),
        float.Lerp(A, other.A, amount));

    /// <summary>
    /// Writes the opacity even when it is full, so "#112233" comes back as "#112233FF".
    /// </summary>
    public override string ToString() => $"#{Byte(R):X2}{Byte(G):X2}{Byte(B):X2}{Byte(A):X2}";

    /// <summary>
    /// Adding a half makes the cast round instead of truncate: 0.5 becomes 128. Clamping first
    /// keeps the result within a byte.
    /// </summary>
    internal static byte Byte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);

    /// <summary>Reads and writes a colour as its hex text.</summary>
    private sealed class Converter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            TryParse(reader.GetString(), out var color) ? color : throw new JsonException("A colour is written as \"#RRGGBB\".");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.ToString());
    }
}
