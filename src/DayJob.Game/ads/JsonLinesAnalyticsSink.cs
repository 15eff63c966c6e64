using System.Globalization;
using System.Text;
using System.Text.Json;
using DayJob.Engine;

namespace DayJob.Game.Ads;

/// <summary>
/// Appends every event as one JSON line to a journal file (<c>analytics.jsonl</c> in the data folder),
/// flushed per event, so a crash loses nothing already recorded. Nothing is sent anywhere.
/// </summary>
public sealed class JsonLinesAnalyticsSink(string path) : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    public string path { get; } = path;
    bool failedOnce;
    bool folderChecked;

    public void Record(AnalyticsEvent e)
    {
        try
        {
            byte[] line = Encode(e);
            if (!folderChecked)
            {
                folderChecked = true;
                string? folder = System.IO.Path.GetDirectoryName(path);
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            }
            // Owner-only, and a link planted at the journal's name is refused, never appended through.
            using var file = PrivateFile.OpenAppend(path);
            file.Write(line);
            file.Flush(true);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (failedOnce) return;
            failedOnce = true;
            Debug.LogWarning($"Analytics journal {System.IO.Path.GetFileName(path)} cannot be written ({ex.Message}); events are dropped.");
        }
    }

    /// <summary>{"sink":…,"event":…,"params":[{"name":…,"type":…,"value":…}],"time":…} and a line feed.</summary>
    public static byte[] Encode(AnalyticsEvent e)
    {
        using var buffer = new MemoryStream();
        using (var w = new Utf8JsonWriter(buffer))
        {
            w.WriteStartObject();
            w.WriteString("sink", SinkName(e.sink));
            w.WriteString("event", e.name);
            w.WriteStartArray("params");
            foreach (var p in e.parameters)
            {
                w.WriteStartObject();
                w.WriteString("name", p.name);
                w.WriteString("type", TypeName(p.type));
                switch (p.type)
                {
                    case AnalyticsParamType.Int: w.WriteNumber("value", (int)p.value); break;
                    case AnalyticsParamType.Float: w.WriteNumber("value", (float)p.value); break;
                    case AnalyticsParamType.Bool: w.WriteBoolean("value", (bool)p.value); break;
                    default: w.WriteString("value", (string)p.value); break;
                }
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteString("time", e.time.ToString("yyyy-MM-dd'T'HH:mm:ss.fff", CultureInfo.InvariantCulture));
            w.WriteEndObject();
        }
        buffer.WriteByte((byte)'\n');
        return buffer.ToArray();
    }

    public static string SinkName(AnalyticsSinkKind s) => s switch
    {
        AnalyticsSinkKind.Events => "events",
        AnalyticsSinkKind.Attribution => "attribution",
        _ => "social",
    };

    public static string TypeName(AnalyticsParamType t) => t switch
    {
        AnalyticsParamType.Int => "int",
        AnalyticsParamType.Float => "float",
        AnalyticsParamType.Bool => "bool",
        _ => "text",
    };
}
