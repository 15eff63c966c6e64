using System.Globalization;
using System.Text.Json;

namespace DayJob.Desktop.Tests;

/// <summary>What must hold in any save the game leaves behind, however it was played.</summary>
static class SaveInvariants
{
    /// <summary>Every saved key with its value, read through the program's own <c>--dump-save</c>.</summary>
    public static Dictionary<string, JsonElement> Dump(string folder)
    {
        var r = GameProcess.Run("--dump-save", "--data-dir", folder);
        Assert.True(r.exit == 0, $"--dump-save of {folder} exited {r.exit}: {r.stderr}");
        using var doc = JsonDocument.Parse(r.stdout);
        return doc.RootElement.EnumerateObject().ToDictionary(p => p.Name, p => p.Value.Clone());
    }

    public static double Number(Dictionary<string, JsonElement> save, string key, double missing = 0)
    {
        if (!save.TryGetValue(key, out var e)) return missing;
        var v = e.ValueKind == JsonValueKind.Object && e.TryGetProperty("value", out var inner) ? inner : e;
        return v.ValueKind == JsonValueKind.Number ? v.GetDouble() : double.Parse(v.GetString()!, CultureInfo.InvariantCulture);
    }

    /// <summary>Counters and their ranges; a key not saved yet holds its default, which is in range.</summary>
    static readonly (string key, int low, int high)[] ranges =
    {
        ("Triplet", 0, 8), ("CurrentDay", 0, 2), ("SpecialEventCounter", 0, 5),
        ("DaysAtShop", 1, 3), ("DaysAtAirport", 1, 3), ("DaysAtHardware", 1, 3), ("DaysAtRestaurant", 1, 3),
        ("ShopQA", 0, 71), ("AirportQA", 0, 71), ("HardwareQA", 0, 71), ("RestaurantQA", 0, 37), ("FestivalQA", 0, 31),
        ("ThiefQA", 1, 12), ("KarenQA", 1, 7), ("StuntmanQA", 1, 6), ("ManagerQA", 1, 7), ("DoucheQA", 1, 8), ("AlienQA", 1, 4),
        ("RelationshipLevel", 1, 5), ("HobbieLevel", 1, 3),
    };

    /// <summary>Numbers finite, money and values not negative, counters in range.</summary>
    public static void Hold(Dictionary<string, JsonElement> save, string where)
    {
        foreach (var (key, e) in save)
        {
            if (e.GetProperty("type").GetString() is not ("f" or "float" or "i" or "int")) continue;
            double v = Number(save, key);
            Assert.True(double.IsFinite(v), $"{where}: {key} = {v}");
            if (key.EndsWith("Balance", StringComparison.Ordinal) || key.EndsWith("Value", StringComparison.Ordinal)
                || key.EndsWith("Salary", StringComparison.Ordinal) || key.EndsWith("Milestone", StringComparison.Ordinal))
                Assert.True(v >= 0, $"{where}: {key} = {v}");
        }
        foreach (var (key, low, high) in ranges)
        {
            if (!save.ContainsKey(key)) continue;
            double v = Number(save, key);
            Assert.True(v >= low && v <= high, $"{where}: {key} = {v}, outside {low} to {high}");
        }
    }

    /// <summary>The run's log holds no error line.</summary>
    public static void LogIsClean(string folder, string where)
    {
        var log = Path.Combine(folder, "log.txt");
        if (!File.Exists(log)) return;
        var errors = File.ReadLines(log).Where(l => l.Contains("ERROR", StringComparison.Ordinal)).Take(5).ToList();
        Assert.True(errors.Count == 0, $"{where}: {string.Join("\n", errors)}");
    }
}
