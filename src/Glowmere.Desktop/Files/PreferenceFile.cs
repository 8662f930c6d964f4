using System.Buffers;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Glowmere.Desktop.Files;

/// <summary>
/// A file as it was read: a flat JSON object of texts and numbers, or no values if it is not. What was no file to
/// be read is already aside, and has no bytes of its own to keep.
/// </summary>
internal sealed record PreferenceFile(byte[] Bytes, Dictionary<string, object>? Values, bool IsAside = false)
{
    private static readonly JsonWriterOptions Layout = new()
    {
        Indented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private static readonly JsonWriterOptions Compact = Layout with { Indented = false };

    public static PreferenceFile Of(byte[] bytes) => new(bytes, Parse(bytes));

    /// <summary>
    /// The file, laid out to be read by people, or on one line where that would be too big to be read again.
    /// </summary>
    /// <exception cref="ArgumentException">
    /// Even on one line it would be too big to be read again, or the writer refuses a value.
    /// </exception>
    public static byte[] Serialise(Dictionary<string, object> values)
    {
        var bytes = Serialise(values, Layout);
        if (bytes.Length > SaveFolder.MostBytes)
            bytes = Serialise(values, Compact);
        if (bytes.Length > SaveFolder.MostBytes)
            throw new ArgumentException($"it would take {bytes.Length} bytes, more than can be read again.");
        return bytes;
    }

    private static byte[] Serialise(Dictionary<string, object> values, JsonWriterOptions layout)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, layout);
        json.WriteStartObject();
        foreach (var (key, value) in values)
        {
            if (value is string text)
                json.WriteString(key, text);
            else
                json.WriteNumber(key, (double)value);
        }

        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan.ToArray();
    }

    /// <summary>
    /// A garbled key leaves the JSON well formed, and would pass for a new game. It shows against the file before:
    /// a key has gone, and a stranger of the same length has come.
    /// </summary>
    public bool HasGarbledKey(PreferenceFile? before) =>
        (Values, before?.Values) is ({ } now, { } earlier)
        && earlier.Keys.Any(lost => !now.ContainsKey(lost)
            && now.Keys.Any(stranger => stranger.Length == lost.Length && !earlier.ContainsKey(stranger)));

    private static Dictionary<string, object>? Parse(byte[] bytes)
    {
        try
        {
            using var document = JsonDocument.Parse(new MemoryStream(bytes));
            var values = new Dictionary<string, object>();
            foreach (var entry in document.RootElement.EnumerateObject())
            {
                var value = entry.Value;
                values[entry.Name] = value.ValueKind == JsonValueKind.String ? value.ToString() : value.GetDouble();
            }

            return values.Values.OfType<double>().All(double.IsFinite) ? values : null;
        }
        catch (Exception fault) when (fault is JsonException or InvalidOperationException or FormatException)
        {
            return null;
        }
    }
}
