namespace DayJob.Engine;

/// <summary>
/// A save file that a read-only open could not use. Nothing was renamed or changed; <see cref="path"/>
/// names the file at fault (the desktop program's <c>--dump-save</c> exits 3 with it).
/// </summary>
public sealed class SaveUnreadableException(string path, string reason)
    : Exception($"Cannot read {path}: {reason}")
{
    public readonly string path = path;
    public readonly string reason = reason;
}
