/*
 * Gives a store test a folder path of its own and the paths of the files a store keeps there.
 * Constructing it creates nothing on disk: the folder appears once something such as a store makes
 * it, and Names returns an empty array until then.
 */
namespace DayJob.Engine.Tests;

/// <summary>A fresh data folder under the temp folder, removed afterwards.</summary>
public sealed class StoreTestFolder : IDisposable
{
    public readonly string path = Path.Combine(Path.GetTempPath(), "dayjob-store-" + Guid.NewGuid().ToString("N"));

    public string File(string name) => System.IO.Path.Combine(path, name);
    public string save => File(FileSavedStateStore.saveFileName);
    public string backup => File(FileSavedStateStore.backupFileName);
    public string temp => File(FileSavedStateStore.tempFileName);
    public string key => File(FileSavedStateStore.keyFileName);

    /// <summary>Names of the files in the folder, sorted.</summary>
    public string[] Names() => Directory.Exists(path)
        ? Directory.EnumerateFileSystemEntries(path).Select(p => System.IO.Path.GetFileName(p)).Order(StringComparer.Ordinal).ToArray()
        : [];

    public void Dispose()
    {
        try
        {
            // A test may have taken away write permission, without which the folder's entries
            // cannot be deleted.
            if (!OperatingSystem.IsWindows() && Directory.Exists(path))
                System.IO.File.SetUnixFileMode(path, DataFolder.folderMode);
            if (Directory.Exists(path)) Directory.Delete(path, recursive: true);
        }
        catch (IOException) { }
    }
}
