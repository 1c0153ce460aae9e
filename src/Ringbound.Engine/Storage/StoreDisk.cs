namespace Ringbound.Engine;

/// <summary>The file operations by which a store reaches the disk.</summary>
public class StoreDisk
{
    public static readonly StoreDisk Real = new();

    public virtual Stream Create(string path) => File.Create(path);

    /// <summary>Puts the fresh file in place of the current one, which becomes the previous one.</summary>
    public virtual void Replace(string fresh, string current, string previous)
    {
        if (File.Exists(current))
            File.Replace(fresh, current, previous);
        else
            File.Move(fresh, current);
    }

    /// <summary>
    /// Makes the folder's entries durable: a rename is only kept through a power cut once its folder has reached the
    /// disk. Windows keeps them by itself.
    /// </summary>
    public virtual void SyncFolder(string folder) => FolderSync.Flush(folder);
}
