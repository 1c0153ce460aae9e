using System.Globalization;
using System.Text.Json;
using Microsoft.Extensions.Logging;

namespace Ringbound.Engine;

/// <summary>
/// Keeps a <see cref="LocalStore"/> in a folder. Whole snapshots taken between frames are swapped in atomically, so
/// that a kill never separates a payment from what it bought.
/// </summary>
public sealed class StoreFile : IStoreKeeper, IDisposable
{
    static readonly TimeSpan Interval = TimeSpan.FromSeconds(0.5);

    /// <summary>The folder, within the data folder, of the stores that were set aside.</summary>
    public const string AsideFolder = "set-aside";

    readonly string folder;
    readonly string current;
    readonly string previous;
    readonly FileStream folderLock;
    readonly ILogger log;
    readonly TimeProvider time;
    readonly StoreDisk disk;
    volatile bool isFailing;
    Task writing = Task.CompletedTask;
    long lastAttempt;
    long savedVersion;

    /// <exception cref="StoreFolderException">Another game holds the folder, it cannot be written, or a folder is where the store belongs.</exception>
    /// <exception cref="IOException">The folder cannot be read.</exception>
    /// <param name="disk">The real one unless a test makes it fail.</param>
    public StoreFile(string folder, ILogger log, TimeProvider time, StoreDisk? disk = null)
    {
        (this.folder, this.log, this.time, this.disk) = (folder, log, time, disk ?? StoreDisk.Real);
        current = Path.Combine(folder, "store.json");
        previous = Path.Combine(folder, "store.previous.json");
        folderLock = Lock(folder);
        // The store could never be written there, and reading past it would start a blank boxer over the one kept.
        if (new[] { current, previous }.FirstOrDefault(Directory.Exists) is { } blocked)
        {
            folderLock.Dispose();
            throw new StoreFolderException(StoreFolderProblem.StoreIsFolder, blocked, $"{blocked} is a folder, where the store belongs.");
        }
        Store = Read(current) ?? Read(previous) ?? new LocalStore();
    }

    public LocalStore Store { get; }

    /// <summary>From a write that failed until one succeeds. Meanwhile a kill loses everything since the failure.</summary>
    public bool IsFailing => isFailing;

    /// <summary>Call between frames. Starts a write if something has changed and the last one is long enough ago.</summary>
    public void Sync()
    {
        if (writing.IsCompleted && Store.Version != savedVersion && time.GetElapsedTime(lastAttempt) >= Interval)
            StartWrite();
    }

    public bool TrySaveNow()
    {
        writing.Wait();
        lastAttempt = time.GetTimestamp();
        Write(Store.Copy(), Store.Version);
        return !isFailing;
    }

    /// <summary>
    /// Writes the store as a file of its own, named by the time, which nothing reads again. A boxer who is kept already,
    /// unchanged but in what he does not own, is not written twice: switching back and forth between two accounts would
    /// pile up copies of him.
    /// </summary>
    public bool TrySetAside(LocalStore store, params IReadOnlyCollection<StoredValue> notOwned)
    {
        var aside = Path.Combine(folder, AsideFolder);
        if (KeptAs(aside, store, notOwned) is { } kept)
        {
            log.LogInformation("The boxer of another account is kept already as {Path}", kept);
            return true;
        }
        var stamp = time.GetUtcNow().UtcDateTime.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string? written = null;
        try
        {
            Directory.CreateDirectory(aside);
            var (copy, path) = (1, "");
            while (File.Exists(path = Path.Combine(aside, $"store-{stamp}-{copy}.json")))
                copy++;
            using (var file = new FileStream(path, FileMode.CreateNew, FileAccess.Write))
            {
                written = path;
                store.WriteJson(file);
                file.Flush(flushToDisk: true);
            }
            disk.SyncFolder(aside);
            disk.SyncFolder(folder);
            log.LogInformation("The boxer of another account was set aside as {Path}", written);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            log.LogError("Could not set the store aside in {Folder}: {Reason}", aside, error.Message);
            // A half-written copy would read as damaged; the store itself is still whole.
            try
            {
                if (written is not null)
                    File.Delete(written);
            }
            catch (IOException)
            {
            }
            return false;
        }
    }

    public void Dispose()
    {
        writing.Wait();
        if (Store.Version != savedVersion)
            StartWrite();
        writing.Wait();
        folderLock.Dispose();
    }

    // One that cannot be read proves nothing, and the boxer is written again.
    static string? KeptAs(string aside, LocalStore store, IReadOnlyCollection<StoredValue> notOwned)
    {
        try
        {
            return Directory.Exists(aside) ? Directory.EnumerateFiles(aside, "store-*.json").FirstOrDefault(path => IsCopy(path, store, notOwned)) : null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }

    static bool IsCopy(string path, LocalStore store, IReadOnlyCollection<StoredValue> notOwned)
    {
        try
        {
            return LocalStore.FromJson(File.ReadAllBytes(path)).HoldsTheSame(store, notOwned);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or JsonException)
        {
            return false;
        }
    }

    /// <summary>Whether the folder's lock is held right now by some other game.</summary>
    public static bool IsTaken(string folder)
    {
        // Even a reader that shares everything is kept out of a lock that is held, but not out of one in a folder that
        // cannot be written.
        try
        {
            using var probe = new FileStream(LockPath(folder), FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
            return false;
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException or UnauthorizedAccessException)
        {
            return false;
        }
        catch (IOException)
        {
            return true;
        }
    }

    static string LockPath(string folder) => Path.Combine(folder, "store.lock");

    static FileStream Lock(string folder)
    {
        FileStream held;
        try
        {
            Directory.CreateDirectory(folder);
            held = new FileStream(LockPath(folder), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw IsTaken(folder)
                ? new StoreFolderException(StoreFolderProblem.Taken, folder, $"Another game is already running on the data folder {folder}.", error)
                : Unwritable(folder, error);
        }
        // The lock of an earlier run opens in a folder that takes no new file, where not one save would succeed.
        try
        {
            new FileStream(Path.Combine(folder, "store.probe"), FileMode.Create, FileAccess.Write, FileShare.None, 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (UnauthorizedAccessException error)
        {
            held.Dispose();
            throw Unwritable(folder, error);
        }
        catch (IOException)
        {
            // A full disk: the game starts, and says so.
        }
        return held;
    }

    static StoreFolderException Unwritable(string folder, Exception error) =>
        new(StoreFolderProblem.Unwritable, folder, $"The data folder {folder} cannot be written: {error.Message}", error);

    LocalStore? Read(string path)
    {
        try
        {
            return File.Exists(path) ? LocalStore.FromJson(File.ReadAllBytes(path)) : null;
        }
        catch (JsonException)
        {
            var aside = $"{path}.damaged-{Guid.NewGuid():N}";
            File.Move(path, aside);
            log.LogWarning("{Path} is damaged and was set aside as {Aside}", path, aside);
            return null;
        }
    }

    void StartWrite()
    {
        var (snapshot, version) = (Store.Copy(), Store.Version);
        lastAttempt = time.GetTimestamp();
        writing = Task.Run(() => Write(snapshot, version));
    }

    void Write(LocalStore snapshot, long version)
    {
        var fresh = current + ".new";
        try
        {
            using (var file = disk.Create(fresh))
            {
                snapshot.WriteJson(file);
                if (file is FileStream onDisk)
                    onDisk.Flush(flushToDisk: true);
            }
            disk.Replace(fresh, current, previous);
            disk.SyncFolder(folder);
            savedVersion = version;
            if (isFailing)
                log.LogInformation("{Path} is written again", current);
            isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            isFailing = true;
            log.LogError("Could not write {Path} and will try again: {Reason}", current, error.Message);
        }
    }
}
