using System.Buffers.Binary;
using System.Text;
using SkiaSharp;

namespace Ringbound.Tools;

/// <summary>The game's badge in the forms each system wants for a program's icon. Every entry is a PNG.</summary>
internal static class IconFiles
{
    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 128, 256];

    // Each type names one pixel size; the @2x types share a size with a plain one.
    static readonly (string Type, int Size)[] MacEntries =
    [
        ("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024),
        ("ic11", 32), ("ic12", 64), ("ic13", 256), ("ic14", 512),
    ];

    public const int LinuxSize = 256;

    public static byte[] Png(int size)
    {
        using var bitmap = TitleArt.WindowIcon.Bake(size, size);
        using var data = bitmap.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public static List<(int Size, byte[] Png)> WindowsImages() => [.. WindowsSizes.Select(size => (size, Png(size)))];

    public static byte[] Icns() => Icns(MacEntries.Select(entry => (entry.Type, Png(entry.Size))).ToList());

    /// <summary>"icns" and the whole length, then each entry as its type, its length with the header, and its data; big-endian.</summary>
    public static byte[] Icns(IReadOnlyList<(string Type, byte[] Png)> entries)
    {
        using var file = new MemoryStream();
        file.Write(Encoding.ASCII.GetBytes("icns"));
        file.Write(BigEndian(8 + entries.Sum(entry => 8 + entry.Png.Length)));
        foreach (var (type, png) in entries)
        {
            file.Write(Encoding.ASCII.GetBytes(type));
            file.Write(BigEndian(8 + png.Length));
            file.Write(png);
        }
        return file.ToArray();
    }

    static byte[] BigEndian(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32BigEndian(bytes, value);
        return bytes;
    }
}
