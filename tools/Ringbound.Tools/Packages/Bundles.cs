using System.IO.Compression;
using System.Text;

namespace Ringbound.Tools;

/// <summary>
/// Reads the files that a single-file program carries: the Windows package is one program, so its libraries, deps file
/// and runtime settings are checked inside it.
/// </summary>
internal static class Bundles
{
    public enum Kind : byte { Other, Assembly, Native, Deps, RuntimeConfig, Symbols }

    public sealed record Entry(Kind Kind, byte[] Data);

    /// <summary>The host finds its bundle by this mark, which the eight bytes before it point from.</summary>
    public static readonly byte[] Mark =
    [
        0x8b, 0x12, 0x02, 0xb9, 0x6a, 0x61, 0x20, 0x38, 0x72, 0x7b, 0x93, 0x02, 0x14, 0xd7, 0xa0, 0x32,
        0x13, 0xf5, 0xb9, 0xe6, 0xef, 0xae, 0x33, 0x18, 0xee, 0x3b, 0x2d, 0xce, 0x24, 0xb3, 0x6a, 0xae,
    ];

    /// <returns>Each carried file by its path, or none where the program carries no bundle.</returns>
    public static Dictionary<string, Entry> Read(byte[] program)
    {
        var files = new Dictionary<string, Entry>(StringComparer.Ordinal);
        var mark = program.AsSpan().IndexOf(Mark);
        if (mark < 8)
            return files;
        var header = BitConverter.ToInt64(program, mark - 8);
        if (header <= 0 || header >= program.Length)
            return files;
        using var reader = new BinaryReader(new MemoryStream(program, (int)header, program.Length - (int)header), Encoding.UTF8);
        var major = reader.ReadUInt32();
        reader.ReadUInt32();
        var count = reader.ReadInt32();
        reader.ReadString();
        if (major >= 2)
            reader.ReadBytes(8 * 5);
        for (var index = 0; index < count; index++)
        {
            var (offset, size) = (reader.ReadInt64(), reader.ReadInt64());
            var compressed = major >= 6 ? reader.ReadInt64() : 0;
            var kind = (Kind)reader.ReadByte();
            var path = reader.ReadString();
            var data = program.AsSpan((int)offset, (int)(compressed > 0 ? compressed : size)).ToArray();
            if (compressed > 0)
            {
                using var inflate = new DeflateStream(new MemoryStream(data), CompressionMode.Decompress);
                data = new byte[size];
                inflate.ReadExactly(data);
            }
            files[path] = new Entry(kind, data);
        }
        return files;
    }
}
