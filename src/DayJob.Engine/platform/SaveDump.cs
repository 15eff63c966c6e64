using System.Globalization;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace DayJob.Engine;

/// <summary>
/// Every saved key as one JSON object in ordinal key order, each value as
/// <c>{"type": "int"|"float"|"string", "value": ...}</c>. Floats are written in the shortest form that
/// reads back to the same bits; the three values JSON has no number for are the strings
/// "NaN", "Infinity" and "-Infinity".
/// </summary>
public static class SaveDump
{
    /// <summary>The dump of the save in a data folder, read without changing anything.</summary>
    /// <exception cref="SaveUnreadableException">The key or the save is damaged; names the file.</exception>
    public static string FromFolder(string folder)
    {
        using var store = FileSavedStateStore.OpenReadOnly(folder);
        return ToJson(store.Entries);
    }

    public static string ToJson(IReadOnlyDictionary<string, SavedValue> entries)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions
        {
            Indented = true,
            // Keys and texts stay readable in a terminal; the output is never embedded in HTML.
            Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
        }))
        {
            json.WriteStartObject();
            foreach (var (key, value) in entries.OrderBy(e => e.Key, StringComparer.Ordinal))
            {
                json.WriteStartObject(key);
                switch (value.type)
                {
                    case SavedType.Int:
                        json.WriteString("type", "int");
                        json.WriteNumber("value", value.intValue);
                        break;
                    case SavedType.Float:
                        json.WriteString("type", "float");
                        json.WritePropertyName("value");
                        WriteFloat(json, value.floatValue);
                        break;
                    default:
                        json.WriteString("type", "string");
                        json.WriteString("value", value.stringValue ?? "");
                        break;
                }
                json.WriteEndObject();
            }
            json.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    static void WriteFloat(Utf8JsonWriter json, float f)
    {
        if (float.IsNaN(f)) json.WriteStringValue("NaN");
        else if (float.IsPositiveInfinity(f)) json.WriteStringValue("Infinity");
        else if (float.IsNegativeInfinity(f)) json.WriteStringValue("-Infinity");
        else json.WriteRawValue(f.ToString("R", CultureInfo.InvariantCulture), skipInputValidation: false);
    }
}
