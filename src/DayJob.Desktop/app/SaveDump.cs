/*
 * Turns the saved entries into indented JSON text, one object per key holding its type and value.
 * Keys are sorted by ordinal comparison, so the same entries give the same order whatever the
 * dictionary's own order or the machine's culture.
 */
using System.Text;
using System.Text.Json;
using DayJob.Engine;

namespace DayJob.Desktop;

/// <summary>Every saved key as one JSON object sorted by key: {"Key": {"type": "int", "value": 3}}.</summary>
public static class SaveDump
{
    public static string ToJson(IReadOnlyDictionary<string, SavedValue> entries)
    {
        using var stream = new MemoryStream();
        // The inner using must end before the stream is read: disposing the writer flushes its
        // buffered text into the stream.
        using (var w = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                w.WriteStartObject(key);
                switch (value.type)
                {
                    case SavedType.Int:
                        w.WriteString("type", "int");
                        w.WriteNumber("value", value.intValue);
                        break;
                    case SavedType.Float:
                        // The type stays "float" even when the value is a string, so a reader must
                        // accept "NaN" as well as 1.5.
                        w.WriteString("type", "float");
                        // JSON has no NaN or infinity: write those as strings rather than fail.
                        if (float.IsFinite(value.floatValue)) w.WriteNumber("value", value.floatValue);
                        else w.WriteString("value", value.floatValue.ToString(System.Globalization.CultureInfo.InvariantCulture));
                        break;
                    // Whatever is neither int nor float is written as a string, with null becoming
                    // "".
                    default:
                        w.WriteString("type", "string");
                        w.WriteString("value", value.stringValue ?? "");
                        break;
                }
                w.WriteEndObject();
            }
            w.WriteEndObject();
        }
        return Encoding.UTF8.GetString(stream.ToArray());
    }
}
