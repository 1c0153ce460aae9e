using System.Text;

namespace Ringbound.Tools;

/// <summary>
/// The resources that Windows shows for the program: its icon, and a version that names the game. The compiler would
/// name the library the program starts, so the package command writes them itself, as a compiled resource file.
/// </summary>
internal static class WindowsResources
{
    public const string Description = "Ringbound, a boxing clicker";
    public const string Copyright = "Copyright 2026 the makers of Ringbound";

    /// <summary>What the version resource says, key by key.</summary>
    public static IReadOnlyList<(string Key, string Value)> Strings(string version) =>
    [
        ("CompanyName", Target.Name),
        ("FileDescription", Description),
        ("FileVersion", version),
        ("InternalName", Target.Name),
        ("LegalCopyright", Copyright),
        ("OriginalFilename", $"{Target.Name}.exe"),
        ("ProductName", Target.Name),
        ("ProductVersion", version),
    ];

    const ushort IconType = 3, IconGroupType = 14, VersionType = 16, MainIcon = 32512;

    /// <param name="images">The icon's pictures, each a PNG, by their side.</param>
    public static byte[] File(string version, IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var file = new MemoryStream();
        // A compiled resource file opens with an empty entry.
        Entry(file, 0, 0, []);
        for (var index = 0; index < images.Count; index++)
            Entry(file, IconType, (ushort)(index + 1), images[index].Png);
        Entry(file, IconGroupType, MainIcon, IconGroup(images));
        Entry(file, VersionType, 1, Version(version));
        return file.ToArray();
    }

    /// <summary>The icon file's directory, with each picture named by its resource number in place of its offset.</summary>
    static byte[] IconGroup(IReadOnlyList<(int Size, byte[] Png)> images)
    {
        using var group = new MemoryStream();
        using var writer = new BinaryWriter(group);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)images.Count);
        for (var index = 0; index < images.Count; index++)
        {
            var (size, png) = images[index];
            writer.Write((byte)(size % 256));
            writer.Write((byte)(size % 256));
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write((ushort)(index + 1));
        }
        writer.Flush();
        return group.ToArray();
    }

    static void Entry(MemoryStream file, ushort type, ushort name, byte[] data)
    {
        using var writer = new BinaryWriter(file, Encoding.Unicode, leaveOpen: true);
        writer.Write(data.Length);
        writer.Write(32);
        writer.Write((ushort)0xFFFF);
        writer.Write(type);
        writer.Write((ushort)0xFFFF);
        writer.Write(name);
        writer.Write(0);
        // Movable, pure, discardable; no language.
        writer.Write((ushort)(type == 0 ? 0 : 0x1030));
        writer.Write((ushort)0);
        writer.Write(0L);
        writer.Write(data);
        writer.Flush();
        Align(file);
    }

    /// <summary>The fixed numbers, then the strings in the neutral language and the Unicode code page.</summary>
    static byte[] Version(string version)
    {
        var parts = version.Split('-')[0].Split('.').Select(ushort.Parse).Concat([(ushort)0, (ushort)0, (ushort)0]).Take(4).ToArray();
        using var fixedPart = new MemoryStream();
        using (var writer = new BinaryWriter(fixedPart, Encoding.Unicode, leaveOpen: true))
        {
            writer.Write(0xFEEF04BD);
            writer.Write(0x00010000);
            for (var twice = 0; twice < 2; twice++)
            {
                writer.Write(parts[0] << 16 | parts[1]);
                writer.Write(parts[2] << 16 | parts[3]);
            }
            writer.Write(0x3F);
            writer.Write(0);
            // A program for 32- and 64-bit Windows, dated by nobody.
            writer.Write(0x00040004);
            writer.Write(1);
            writer.Write(0);
            writer.Write(0L);
        }
        var strings = Strings(version).Select(pair => Block(pair.Key, Text(pair.Value), text: true, [])).ToArray();
        return Block("VS_VERSION_INFO", fixedPart.ToArray(), text: false,
        [
            Block("StringFileInfo", [], text: true, [Block("000004b0", [], text: true, strings)]),
            Block("VarFileInfo", [], text: true, [Block("Translation", [0x00, 0x00, 0xB0, 0x04], text: false, [])]),
        ]);
    }

    static byte[] Text(string value) => Encoding.Unicode.GetBytes(value + "\0");

    /// <summary>Its length, its value's length (in characters for a text), its kind and key, then its value and its children, each on four bytes.</summary>
    static byte[] Block(string key, byte[] value, bool text, byte[][] children)
    {
        using var block = new MemoryStream();
        using var writer = new BinaryWriter(block, Encoding.Unicode, leaveOpen: true);
        writer.Write((ushort)0);
        writer.Write((ushort)(text ? value.Length / 2 : value.Length));
        writer.Write((ushort)(text ? 1 : 0));
        writer.Write(Text(key));
        writer.Flush();
        Align(block);
        block.Write(value);
        foreach (var child in children)
        {
            Align(block);
            block.Write(child);
        }
        var bytes = block.ToArray();
        BitConverter.TryWriteBytes(bytes.AsSpan(), (ushort)bytes.Length);
        return bytes;
    }

    static void Align(MemoryStream stream)
    {
        while (stream.Length % 4 != 0)
            stream.WriteByte(0);
    }
}
