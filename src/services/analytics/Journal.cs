using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace KnurlPilot.Services;

/// <summary>A file of JSON lines in the player's folder, bounded in size, each line stamped with its time.</summary>
internal sealed class Journal(string fileName) : IDisposable
{
    private static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    private readonly BoundedFile _file = new(DataFolder.PathOf(fileName));
    private readonly ArrayBufferWriter<byte> _line = new();

    /// <summary>Writes a line with these fields, in order. A value is a text, a number, or a list of further fields.</summary>
    public void Write(params IEnumerable<Parameter> fields)
    {
        _line.ResetWrittenCount();
        using (var json = new Utf8JsonWriter(_line, Readable))
        {
            WriteValue(json, fields.Prepend(new Parameter("time", $"{Clock.UtcNow:yyyy-MM-ddTHH:mm:ss.fffZ}")));
        }

        _file.AppendLine(Encoding.UTF8.GetString(_line.WrittenSpan));
    }

    public void Dispose() => _file.Dispose();

    private static void WriteValue(Utf8JsonWriter json, object value)
    {
        switch (value)
        {
            case long whole:
                json.WriteNumberValue(whole);
                break;
            case double real when double.IsFinite(real):
                // A whole real keeps its point, so that a reader can tell it from an integer.
                json.WriteRawValue(double.IsInteger(real) ? $"{real:0.0}" : $"{real:R}");
                break;
            case IEnumerable<Parameter> fields:
                json.WriteStartObject();
                foreach (var field in fields)
                {
                    json.WritePropertyName(field.Name);
                    WriteValue(json, field.Value);
                }

                json.WriteEndObject();
                break;
            default:
                json.WriteStringValue(value.ToString());
                break;
        }
    }
}
