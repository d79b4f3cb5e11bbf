using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Girder.Engine;

/// <summary>The save as one flat JSON object. What is neither a whole number nor a text is carried along as written.</summary>
internal static class SaveFormat
{
    /// <summary>The keys and values, or null if the bytes are not a whole JSON object.</summary>
    public static Dictionary<string, object>? Parse(ReadOnlySpan<byte> bytes)
    {
        // Some editors put a byte-order mark in front.
        if (bytes.StartsWith(Encoding.UTF8.Preamble))
            bytes = bytes[Encoding.UTF8.Preamble.Length..];
        try
        {
            Dictionary<string, object> values = [];
            foreach (var entry in JsonElement.Parse(bytes).EnumerateObject())
                values[entry.Name] = entry.Value.ValueKind switch
                {
                    JsonValueKind.String => entry.Value.GetString()!,
                    JsonValueKind.Number when entry.Value.TryGetInt32(out int whole) => whole,
                    _ => Readable(entry.Value),
                };
            return values;
        }
        catch (Exception problem) when (problem is JsonException or InvalidOperationException)
        {
            return null;
        }
    }

    public static float? AsFraction(object? value) =>
        value switch
        {
            float fraction => fraction,
            JsonElement { ValueKind: JsonValueKind.Number } number
                when number.TryGetSingle(out float fraction) && float.IsFinite(fraction) => fraction,
            _ => null,
        };

    public static byte[] Format(KeyValuePair<string, object>[] values)
    {
        using var bytes = new MemoryStream();
        using (var writer = new Utf8JsonWriter(bytes, new JsonWriterOptions { Indented = true }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                Write(writer, value);
            }
            writer.WriteEndObject();
        }
        return bytes.ToArray();
    }

    // Broken UTF-8 inside a nested value only shows when its text is asked for; better now than while saving.
    private static JsonElement Readable(JsonElement value) => JsonElement.Parse(value.GetRawText());

    private static void Write(Utf8JsonWriter writer, object value)
    {
        switch (value)
        {
            case int whole:
                writer.WriteNumberValue(whole);
                break;
            case string text:
                writer.WriteStringValue(text);
                break;
            case float fraction when float.IsFinite(fraction):
                // Without its point, 2.0 would come back as a whole number.
                string digits = fraction.ToString(CultureInfo.InvariantCulture);
                writer.WriteRawValue(digits.AsSpan().ContainsAny('.', 'E') ? digits : digits + ".0");
                break;
            case JsonElement other:
                writer.WriteRawValue(other.GetRawText());
                break;
            default:
                writer.WriteNullValue();
                break;
        }
    }
}
