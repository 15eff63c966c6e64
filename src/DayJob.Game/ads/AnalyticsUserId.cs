using System.Security.Cryptography;
using DayJob.Engine;

namespace DayJob.Game.Ads;

/// <summary>The analytics user id: made once at random and kept in the data folder.</summary>
public static class AnalyticsUserId
{
    public const string FileName = "analytics-user-id";

    /// <summary>
    /// Reads the id, or makes a new one; <paramref name="isNew"/> tells which. A new id is stored only
    /// when <paramref name="keep"/> holds: while analytics is off nothing about the player is written.
    /// </summary>
    public static string LoadOrCreate(string dataPath, out bool isNew, bool keep = true)
    {
        isNew = false;
        string? file = string.IsNullOrEmpty(dataPath) ? null : Path.Combine(dataPath, FileName);
        if (file is not null)
        {
            try
            {
                if (File.Exists(file))
                {
                    string kept = File.ReadAllText(file).Trim();
                    if (IsWellFormed(kept)) return kept;
                }
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Debug.LogWarning($"Analytics user id could not be read ({e.Message}); making a new one.");
            }
        }
        isNew = true;
        string id = Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(16));
        if (file is null || !keep) return id;
        try
        {
            Directory.CreateDirectory(dataPath);
            PrivateFile.WriteAllText(file, id + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogWarning($"Analytics user id could not be kept ({e.Message}).");
        }
        return id;
    }

    static bool IsWellFormed(string id) => id.Length == 32 && id.All(Uri.IsHexDigit);
}
