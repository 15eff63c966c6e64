namespace DayJob.Engine;

/// <summary>
/// The data folder cannot be found, created or used. The desktop program turns this into exit code 2:
/// without a folder there is nowhere to keep progress, so the game does not start at all.
/// </summary>
public sealed class DataFolderException : Exception
{
    public readonly string path;

    public DataFolderException(string path, string message, Exception? inner = null)
        : base(message, inner)
    {
        this.path = path;
    }
}
