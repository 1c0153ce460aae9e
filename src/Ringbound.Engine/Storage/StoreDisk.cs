using System.Runtime.InteropServices;

namespace Ringbound.Engine;

/// <summary>The file operations by which a store reaches the disk.</summary>
public partial class StoreDisk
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
    public virtual void SyncFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = Posix.open(folder, 0);
        if (handle < 0)
            throw new IOException($"Could not open the folder {folder}: error {Marshal.GetLastPInvokeError()}.");
        try
        {
            if (Posix.fsync(handle) != 0)
                throw new IOException($"Could not sync the folder {folder}: error {Marshal.GetLastPInvokeError()}.");
        }
        finally
        {
            _ = Posix.close(handle);
        }
    }

    static partial class Posix
    {
        [LibraryImport("libc", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        internal static partial int open(string path, int flags);

        [LibraryImport("libc", SetLastError = true)]
        internal static partial int fsync(int handle);

        [LibraryImport("libc")]
        internal static partial int close(int handle);
    }
}
