using System.Diagnostics;

namespace Ringbound.Tests;

/// <summary>A test that mounts file systems of its own, which only the superuser may.</summary>
public sealed class AsRootFactAttribute : FactAttribute
{
    public AsRootFactAttribute() => Skip = Mount.Skip;
}

/// <summary>A file system mounted for one test, and taken away after it.</summary>
public abstract class Mount : IDisposable
{
    readonly TempFolder mountPoint = new();

    /// <summary>Why mounts cannot be made here, or null.</summary>
    public static string? Skip => OperatingSystem.IsLinux() && Environment.UserName == "root" ? null : "Only the superuser mounts file systems.";

    public string Path => mountPoint.Path;

    public void Dispose()
    {
        // Lazily, so that a file that a failed test left open does not hide its failure.
        Run("umount", "--lazy", Path);
        mountPoint.Dispose();
        GC.SuppressFinalize(this);
    }

    protected static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(command, arguments) { RedirectStandardError = true })!;
        var error = process.StandardError.ReadToEnd();
        process.WaitForExit();
        if (process.ExitCode != 0)
            throw new InvalidOperationException($"{command} failed: {error}");
    }
}

/// <summary>A real file system of a few hundred kilobytes, which a test can fill to the last byte.</summary>
public sealed class SmallDisk : Mount
{
    public SmallDisk(string size = "256k") => Run("mount", "-t", "tmpfs", "-o", $"size={size}", "tmpfs", Path);

    string Filler => System.IO.Path.Combine(Path, "filler");

    /// <summary>Takes all the room that is left.</summary>
    public void Fill()
    {
        using var filler = new FileStream(Filler, FileMode.Create, FileAccess.Write, FileShare.None, bufferSize: 0);
        var chunk = new byte[4096];
        foreach (var size in (int[])[4096, 1])
        {
            try
            {
                while (true)
                    filler.Write(chunk, 0, size);
            }
            catch (IOException)
            {
            }
        }
    }

    public void Free() => File.Delete(Filler);
}

/// <summary>A folder seen through a mount that cannot be written, even by the superuser.</summary>
public sealed class ReadOnlyView : Mount
{
    public ReadOnlyView(string folder)
    {
        Run("mount", "--bind", folder, Path);
        Run("mount", "-o", "remount,ro,bind", Path);
    }
}
