using System.Globalization;
using System.Text;
using System.Text.Json;
using DayJob.Engine;

namespace DayJob.Game.Ads;

/// <summary>
/// Appends every event as one JSON line to a journal file (<c>analytics.jsonl</c> in the data folder),
/// flushed per event, so a crash loses nothing already recorded. Nothing is sent anywhere. The journal
/// is bounded: past <see cref="MaxBytes"/> it becomes <c>analytics.1.jsonl</c> (replacing the one
/// before) and a new one starts, so the two never hold more than twice that. The save's space comes
/// first: nothing is written that would leave the disk less than <see cref="DiskSpace.ReserveBytes"/>,
/// and a line that fails half-written is taken back.
/// </summary>
public sealed class JsonLinesAnalyticsSink(string path) : IAnalyticsSink
{
    public const string FileName = "analytics.jsonl";
    public const string OlderFileName = "analytics.1.jsonl";
    /// <summary>About eighty days of play (a day writes some 13 KB).</summary>
    public const long MaxBytes = 1024 * 1024;
    public string path { get; } = path;
    bool failedOnce;
    bool heldBackOnce;
    bool folderChecked;

    public void Record(AnalyticsEvent e)
    {
        try
        {
            byte[] line = Encode(e);
            string? folder = System.IO.Path.GetDirectoryName(path);
            if (!folderChecked)
            {
                folderChecked = true;
                if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
            }
            if (!string.IsNullOrEmpty(folder) && !DiskSpace.Leaves(folder, line.Length))
            {
                if (!heldBackOnce) Debug.LogWarning($"Analytics journal {FileName}: the disk is nearly full, so events are not kept until there is room again; the save comes first.");
                heldBackOnce = true;
                return;
            }
            heldBackOnce = false;
            if (PrivateFile.Kind(path) == EntryKind.File && new FileInfo(path).Length + line.Length > MaxBytes)
                File.Move(path, System.IO.Path.Combine(folder ?? "", OlderFileName), overwrite: true);
            // Owner-only, and a link planted at the journal's name is refused, never appended through.
            using var file = PrivateFile.OpenAppend(path);
            long start = file.Length;
            try
            {
                file.Write(line);
                file.Flush(true);
            }
            catch
            {
                // No half line is left to spoil the next one.
                try { file.SetLength(start); } catch (IOException) { }
                throw;
            }
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            if (failedOnce) return;
            failedOnce = true;
            Debug.LogWarning($"Analytics journal {System.IO.Path.GetFileName(path)} cannot be written ({ex.Message}); events are dropped.");
        }
    }

    /// <summary>Removes the journal's older part (<paramref name="current"/>: the current one too) to make room for the save; returns the bytes freed.</summary>
    public static long Drop(string folder, bool current)
    {
        long freed = 0;
        foreach (var name in current ? new[] { OlderFileName, FileName } : [OlderFileName])
        {
            var file = System.IO.Path.Combine(folder, name);
            if (PrivateFile.Kind(file) != EntryKind.File) continue;
            long length = new FileInfo(file).Length;
            File.Delete(file);
            freed += length;
        }
        return freed;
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
                    // JSON has no NaN or infinity: such a value is written as its name, not thrown on.
                    case AnalyticsParamType.Float when !float.IsFinite((float)p.value):
                        w.WriteString("value", ((float)p.value).ToString(CultureInfo.InvariantCulture));
                        break;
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
