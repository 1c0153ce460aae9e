namespace Ringbound.Backend;

/// <summary>A file that was just made is only there for good once its folder is on disk as well.</summary>
public static class Folders
{
    /// <summary>Makes the folder, and has its parent keep it; then syncs it whenever a file is made in it.</summary>
    public static void Create(string folder, Action<string> sync)
    {
        var full = Path.GetFullPath(folder);
        if (Directory.Exists(full))
            return;
        Directory.CreateDirectory(full);
        if (Path.GetDirectoryName(Path.TrimEndingDirectorySeparator(full)) is { } parent)
            sync(parent);
    }

    /// <summary>Flushes the folder's entries to disk, as the game's store does.</summary>
    public static void Sync(string folder) => FolderSync.Flush(folder);
}
