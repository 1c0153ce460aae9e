using System.Runtime.InteropServices;

namespace Ringbound.Backend;

/// <summary>A file that was just made is only there for good once its folder is on disk as well.</summary>
public static partial class Folders
{
    const int ReadOnly = 0;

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

    /// <summary>Flushes the folder's entries to disk. Windows keeps them with the file, so there it does nothing.</summary>
    public static void Sync(string folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var handle = open(folder, ReadOnly);
        if (handle < 0)
            throw new IOException($"{folder} cannot be opened to be synced (error {Marshal.GetLastPInvokeError()}).");
        try
        {
            if (fsync(handle) != 0)
                throw new IOException($"{folder} cannot be synced (error {Marshal.GetLastPInvokeError()}).");
        }
        finally
        {
            _ = close(handle);
        }
    }

    [LibraryImport("libc", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    private static partial int open(string path, int flags);

    [LibraryImport("libc", SetLastError = true)]
    private static partial int fsync(int handle);

    [LibraryImport("libc")]
    private static partial int close(int handle);
}
