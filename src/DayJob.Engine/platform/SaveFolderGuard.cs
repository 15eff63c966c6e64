using System.Security.Cryptography;

namespace DayJob.Engine;

/// <summary>
/// Tells whether the data folder is still the one the store opened. A folder deleted or renamed under a
/// running copy, and made anew by a second launch, has the same path but other files: writing there
/// would put this copy's save, under its key, over the other copy's. Checked before every write: the
/// folder, the lock file this copy holds and the key are the same files (device and inode on Linux;
/// elsewhere they still exist and the key holds the same bytes).
/// </summary>
sealed class SaveFolderGuard
{
    readonly string folder;
    readonly string keyPath;
    readonly byte[] key;
    readonly DataFolderLock? heldLock;
    readonly FileIdentity? folderIdentity;
    readonly FileIdentity? keyIdentity;

    public SaveFolderGuard(string folder, string keyPath, byte[] key, DataFolderLock? heldLock)
    {
        this.folder = folder;
        this.keyPath = keyPath;
        this.key = key;
        this.heldLock = heldLock;
        folderIdentity = UnixFileType.Identity(folder, followLinks: true);
        keyIdentity = UnixFileType.Identity(keyPath, followLinks: false);
    }

    /// <summary>Null while the folder is the one opened; else what changed, for the log.</summary>
    public string? Check()
    {
        if (!Directory.Exists(folder) || folderIdentity is not null && UnixFileType.Identity(folder, followLinks: true) != folderIdentity)
            return $"the data folder {folder} was moved or deleted while the game ran";
        if (heldLock is not null && !heldLock.IsStillInPlace())
            // A lock file that is not ours means the folder we locked is gone from its path, whatever
            // the folder's own number says: a folder made anew at once can reuse the old one's inode.
            return $"the data folder {folder} was moved or deleted while the game ran (its lock file is no longer the one this copy holds; another copy may use the folder)";
        if (keyIdentity is not null && UnixFileType.Identity(keyPath, followLinks: false) != keyIdentity || !KeyIsOurs())
            return $"the save key {keyPath} was replaced or removed";
        return null;
    }

    bool KeyIsOurs()
    {
        try
        {
            if (PrivateFile.Kind(keyPath) != EntryKind.File || new FileInfo(keyPath).Length != key.Length) return false;
            var onDisk = File.ReadAllBytes(keyPath);
            try { return CryptographicOperations.FixedTimeEquals(onDisk, key); }
            finally { CryptographicOperations.ZeroMemory(onDisk); }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A key that cannot be read now is no proof the folder changed; the write itself will tell.
            return true;
        }
    }
}
