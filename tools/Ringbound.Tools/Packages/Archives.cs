using System.Formats.Tar;
using System.IO.Compression;

namespace Ringbound.Tools;

/// <summary>Writes a staged folder as a zip or a gzipped tarball, and reads one back.</summary>
internal static class Archives
{
    const UnixFileMode Program = (UnixFileMode)0b111_101_101;
    const UnixFileMode Plain = (UnixFileMode)0b110_100_100;

    // Whatever umask the build ran under, a player gets programs that run and files that others can read.
    static UnixFileMode ModeOf(string file) =>
        !OperatingSystem.IsWindows() && File.GetUnixFileMode(file).HasFlag(UnixFileMode.UserExecute) ? Program : Plain;

    public static void Write(string stage, string archive)
    {
        var files = Directory.EnumerateFiles(stage, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        using var output = File.Create(archive);
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            using var gzip = new GZipStream(output, CompressionLevel.Optimal);
            using var tar = new TarWriter(gzip, TarEntryFormat.Pax);
            foreach (var file in files)
            {
                using var data = File.OpenRead(file);
                tar.WriteEntry(new PaxTarEntry(TarEntryType.RegularFile, NameIn(stage, file)) { Mode = ModeOf(file), DataStream = data });
            }
        }
        else
        {
            using var zip = new ZipArchive(output, ZipArchiveMode.Create);
            foreach (var file in files)
            {
                var entry = zip.CreateEntryFromFile(file, NameIn(stage, file), CompressionLevel.Optimal);
                // A regular file, with its Unix mode in the upper half.
                entry.ExternalAttributes = (0x8000 | (int)ModeOf(file)) << 16;
            }
        }
    }

    static string NameIn(string stage, string file) => Path.GetRelativePath(stage, file).Replace('\\', '/');

    /// <summary>One file of an archive: its whole data when small, asked for whole or a Windows program, whose bundle is read, else only its head.</summary>
    public sealed record Entry(UnixFileMode Mode, long Length, byte[] Data);

    const int WholeUpTo = 4 << 20;
    const int Head = 64 << 10;

    public static Dictionary<string, Entry> Read(string archive, bool whole = false)
    {
        var entries = new Dictionary<string, Entry>(StringComparer.Ordinal);
        using var input = File.OpenRead(archive);
        if (archive.EndsWith(".tar.gz", StringComparison.Ordinal))
        {
            using var gzip = new GZipStream(input, CompressionMode.Decompress);
            using var tar = new TarReader(gzip);
            while (tar.GetNextEntry() is { } entry)
                if (entry.EntryType is TarEntryType.RegularFile or TarEntryType.V7RegularFile)
                    entries[entry.Name] = new(entry.Mode, entry.Length, Take(entry.DataStream, entry.Length, whole, entry.Name));
        }
        else
        {
            using var zip = new ZipArchive(input, ZipArchiveMode.Read);
            foreach (var entry in zip.Entries.Where(entry => !entry.FullName.EndsWith('/')))
            {
                using var data = entry.Open();
                entries[entry.FullName] = new((UnixFileMode)((entry.ExternalAttributes >> 16) & 0xFFF), entry.Length, Take(data, entry.Length, whole, entry.FullName));
            }
        }
        return entries;
    }

    static byte[] Take(Stream? data, long length, bool whole, string name)
    {
        if (data is null)
            return [];
        var bytes = new byte[whole || length <= WholeUpTo || name.EndsWith(".exe", StringComparison.Ordinal) ? length : Head];
        data.ReadExactly(bytes);
        return bytes;
    }
}
