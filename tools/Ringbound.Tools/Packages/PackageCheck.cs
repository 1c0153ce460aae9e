/*
 * Opens each target's archive, loads it into a dictionary from path to entry, and collects the
 * faults it finds as lines of text; an empty list means that all passed. The second Check runs the
 * tests common to the systems (the program, licences, code compiled ahead) and then one of
 * CheckWindows, CheckMac or CheckLinux by the target's shape. The program is itself a bundle of
 * further files, so several tests look inside it as well. The remaining methods are small readers
 * for the formats involved, which take in just what the tests need.
 */
using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using System.Xml.Linq;

namespace Ringbound.Tools;

/// <summary>Reads the packages back as a player would unpack them, and names what a player would miss.</summary>
internal static class PackageCheck
{
    public static List<string> Check(string folder)
    {
        var faults = new List<string>();
        foreach (var target in Target.All)
        {
            var archive = Path.Combine(folder, target.FileName);
            if (!File.Exists(archive))
            {
                faults.Add($"{target.FileName} is missing");
                continue;
            }
            // A bundle's seal covers every byte.
            faults.AddRange(Check(target, Archives.Read(archive, whole: target.Shape == Shape.MacBundle)).Select(fault => $"{target.FileName}: {fault}"));
        }
        return faults;
    }

    /// <summary>
    /// An iterator, so no test runs until the caller enumerates it. Without the program it ends at
    /// once, since the later tests read its bytes.
    /// </summary>
    public static IEnumerable<string> Check(Target target, Dictionary<string, Archives.Entry> files)
    {
        if (!files.TryGetValue(target.Program, out var program))
        {
            yield return $"no {target.Program}";
            yield break;
        }
        // On Windows the native libraries are inside the program, where CheckWindows looks for
        // them.
        if (target.Shape != Shape.WindowsZip)
            foreach (var native in target.Natives)
                if (!files.TryGetValue($"{target.GameFolder}/{native}", out var library) || library.Length == 0)
                    yield return $"no {native}";
        // The licences needed are worked out from the files in the package itself, so a part that
        // ships with no known licence shows up here too.
        var (used, unknown) = Licences.Match(Licences.Read(files.ToDictionary(file => file.Key, file => file.Value.Data)));
        foreach (var part in unknown)
            yield return $"no known licence for {part}";
        foreach (var licence in Licences.Texts(used))
            if (!files.TryGetValue($"{target.LicenceFolder}/{licence}", out var text) || text.Length == 0)
                yield return $"no licence {licence}";
        foreach (var fault in CheckCompiledAhead(files, program))
            yield return fault;
        // The last arm takes any shape not named above it, so a new shape would be tested as a
        // Linux package until it gets its own arm.
        var shaped = target.Shape switch
        {
            Shape.WindowsZip => CheckWindows(target, files, program),
            Shape.MacBundle => CheckMac(target, files, program),
            _ => CheckLinux(target, files, program),
        };
        foreach (var fault in shaped)
            yield return fault;
    }

    /// <summary>The game's own assemblies, wherever the package holds them, the program's bundle included, carry code compiled ahead.</summary>
    static IEnumerable<string> CheckCompiledAhead(Dictionary<string, Archives.Entry> files, Archives.Entry program)
    {
        // Assemblies may lie loose in the archive or inside the program, so both places are
        // searched, by file name without the folder.
        var own = files.Select(file => (Path: file.Key, file.Value.Data))
            .Concat(Bundles.Read(program.Data).Where(entry => entry.Value.Kind == Bundles.Kind.Assembly).Select(entry => (Path: entry.Key, entry.Value.Data)))
            .Where(file => IsOwnAssembly(Path.GetFileName(file.Path)))
            .ToList();
        // With no assembly found, the loop below would report nothing and the check would pass, so
        // that is a fault itself.
        if (own.Count == 0)
            yield return "none of the game's assemblies";
        foreach (var (path, assembly) in own)
            if (!IsCompiledAhead(assembly))
                yield return $"{Path.GetFileName(path)} is not compiled ahead, so the game would wait for the compiler";
    }

    /// <summary>The composite image that holds their code is no assembly of its own.</summary>
    static bool IsOwnAssembly(string name) =>
        name.StartsWith($"{Target.Name}.", StringComparison.Ordinal) && name.EndsWith(".dll", StringComparison.Ordinal) && !name.EndsWith(".r2r.dll", StringComparison.Ordinal);

    const uint ReadyToRunSignature = 0x00525452;

    /// <summary>The runtime's header of code compiled ahead, which a plain build leaves out.</summary>
    static bool IsCompiledAhead(byte[] assembly)
    {
        using var pe = new PEReader(ImmutableArray.Create(assembly));
        try
        {
            // The headers are read on first use, so a file that is no PE image throws here, inside
            // the try, and counts as not compiled ahead. So does one with no managed header, or
            // with a native header too small to hold the signature.
            if (pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory is not { Size: >= 4 } header)
                return false;
            var data = pe.GetSectionData(header.RelativeVirtualAddress);
            return data.Length >= 4 && data.GetReader().ReadUInt32() == ReadyToRunSignature;
        }
        catch (BadImageFormatException)
        {
            return false;
        }
    }

    const ushort ResourceGroupIcon = 14;

    static IEnumerable<string> CheckWindows(Target target, Dictionary<string, Archives.Entry> files, Archives.Entry program)
    {
        foreach (var stray in files.Keys.Where(path => path != target.Program && !path.StartsWith($"{target.LicenceFolder}/", StringComparison.Ordinal)))
            yield return $"{stray} lies beside the program";
        var bundle = Bundles.Read(program.Data);
        foreach (var native in target.Natives)
            if (!bundle.TryGetValue(native, out var library) || library.Kind != Bundles.Kind.Native || library.Data.Length == 0)
                yield return $"the program carries no {native}";
        // Only the JSON value false passes: a missing settings file, a missing key at any level
        // and the text "false" all give the fault.
        if (bundle.Values.FirstOrDefault(entry => entry.Kind == Bundles.Kind.RuntimeConfig) is not { } settings
            || JsonNode.Parse(settings.Data)?["runtimeOptions"]?["configProperties"]?[WriteXorExecute]?.GetValueKind() != JsonValueKind.False)
            yield return $"the program's runtime settings leave {WriteXorExecute} on, which ends it under Wine";

        using var pe = new PEReader(ImmutableArray.Create(program.Data));
        var headers = pe.PEHeaders;
        if (headers.CoffHeader.Machine != Machine.Amd64)
            yield return $"the program is built for {headers.CoffHeader.Machine}";
        if (headers.PEHeader!.Subsystem != Subsystem.WindowsGui)
            yield return $"the program is a {headers.PEHeader.Subsystem} program, which opens a console";
        if (!ResourceTypes(pe).Contains(ResourceGroupIcon))
            yield return "the program carries no icon";
        // Painted the same way moments ago, so the very bytes.
        else if (program.Data.AsSpan().IndexOf(IconFiles.Png(256)) < 0)
            yield return "the program's icon is not the game's badge";
        var version = VersionStrings(pe);
        foreach (var (key, value) in WindowsResources.Strings(Package.Version))
            if (version.GetValueOrDefault(key) != value)
                yield return $"the program's version gives {key} {version.GetValueOrDefault(key) ?? "none"}, not {value}";
    }

    const string WriteXorExecute = "System.Runtime.EnableWriteXorExecute";

    const ushort ResourceVersion = 16;

    /// <summary>
    /// The strings of the version resource. Each block is its length, its value's length in characters, its kind and its
    /// key, then its value and its children on four bytes.
    /// </summary>
    static Dictionary<string, string> VersionStrings(PEReader pe)
    {
        var strings = new Dictionary<string, string>();
        var fileInfo = FirstResource(pe, ResourceVersion);
        // The block is found by searching for its key in UTF-16, which spares parsing what lies
        // ahead of it. The key follows a header of three 16-bit numbers, so the block starts six
        // bytes earlier.
        var at = fileInfo.IndexOf(Encoding.Unicode.GetBytes("StringFileInfo\0"));
        // A key that is not found gives -1, and fewer than six bytes in front leave no room for
        // the header. The empty result then makes each expected string a fault.
        if (at < 6)
            return strings;
        var stringFileInfo = fileInfo[(at - 6)..];
        stringFileInfo = stringFileInfo[..Math.Min(stringFileInfo.Length, BinaryPrimitives.ReadUInt16LittleEndian(stringFileInfo))];
        // The table of one language, then its strings.
        var language = Children(stringFileInfo).FirstOrDefault();
        foreach (var (offset, size) in Children(stringFileInfo.Slice(language.Offset, language.Length)))
        {
            var block = stringFileInfo.Slice(language.Offset + offset, size);
            var characters = BinaryPrimitives.ReadUInt16LittleEndian(block[2..]);
            var key = KeyOf(block, out var valueAt);
            // The value's length is in characters of two bytes: a stored 1.2.0 with its ending
            // zero counts 6, so 12 bytes are read and the zero is trimmed.
            strings[key] = Encoding.Unicode.GetString(block.Slice(valueAt, Math.Min(block.Length - valueAt, 2 * characters))).TrimEnd('\0');
        }
        return strings;
    }

    /// <summary>The data of a resource of the type: the tree goes by type, then name, then language.</summary>
    static ReadOnlySpan<byte> FirstResource(PEReader pe, uint type)
    {
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (table.Size == 0)
            return [];
        var tree = pe.GetSectionData(table.RelativeVirtualAddress).GetContent().AsSpan();
        var node = 0;
        // Type, name and language make three levels. The type must match at the first; at the
        // others the first numbered entry is taken.
        for (var level = 0; level < 3; level++)
        {
            // A directory is a 16-byte header with two counts at 12 and 14, then entries of 8
            // bytes, named ones first. With one named entry the search starts at index 1, which is
            // node + 24.
            int named = BinaryPrimitives.ReadUInt16LittleEndian(tree[(node + 12)..]), numbered = BinaryPrimitives.ReadUInt16LittleEndian(tree[(node + 14)..]);
            var entry = -1;
            for (var index = named; index < named + numbered && entry < 0; index++)
                if (level > 0 || BinaryPrimitives.ReadUInt32LittleEndian(tree[(node + 16 + 8 * index)..]) == type)
                    entry = node + 16 + 8 * index;
            if (entry < 0)
                return [];
            var target = BinaryPrimitives.ReadUInt32LittleEndian(tree[(entry + 4)..]);
            // The high bit marks another level; without it the entry is the data's address and size.
            node = (int)(target & 0x7FFFFFFF);
            if ((target & 0x80000000) == 0)
                break;
        }
        // Unlike the offsets above, which count from the tree's root, this address is relative to
        // the loaded image, so it goes through GetSectionData again.
        var (address, size) = (BinaryPrimitives.ReadInt32LittleEndian(tree[node..]), BinaryPrimitives.ReadInt32LittleEndian(tree[(node + 4)..]));
        var data = pe.GetSectionData(address).GetContent();
        return data.AsSpan(0, Math.Min(size, data.Length));
    }

    /// <summary>The blocks inside one that has no value of its own, as offset and length in it.</summary>
    static List<(int Offset, int Length)> Children(ReadOnlySpan<byte> block)
    {
        var children = new List<(int, int)>();
        if (block.Length < 6)
            return children;
        // Having no value, the block holds its children from where a value would start.
        KeyOf(block, out var at);
        while (at + 6 <= block.Length)
        {
            var length = BinaryPrimitives.ReadUInt16LittleEndian(block[at..]);
            // A length of zero would keep the loop at the same place for ever, and one past the
            // end would break the caller's slicing.
            if (length == 0 || at + length > block.Length)
                break;
            children.Add((at, length));
            // Blocks start on multiples of four: one at 40 with length 21 ends at 61, and the next
            // is at 64.
            at = (at + length + 3) & ~3;
        }
        return children;
    }

    /// <summary>
    /// Reads the key from behind the six-byte header up to its ending zero character. valueAt is
    /// the first multiple of four after that zero: a key of three characters ends at 12 and its
    /// zero at 14, so the value starts at 16.
    /// </summary>
    static string KeyOf(ReadOnlySpan<byte> block, out int valueAt)
    {
        var key = new StringBuilder();
        var at = 6;
        for (; at + 1 < block.Length && (block[at] | block[at + 1]) != 0; at += 2)
            key.Append((char)BinaryPrimitives.ReadUInt16LittleEndian(block[at..]));
        valueAt = (at + 2 + 3) & ~3;
        return key.ToString();
    }

    /// <summary>The numbered types at the root of the resource tree.</summary>
    static IEnumerable<uint> ResourceTypes(PEReader pe)
    {
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        if (table.Size == 0)
            return [];
        var root = pe.GetSectionData(table.RelativeVirtualAddress).GetContent().AsSpan();
        int named = BinaryPrimitives.ReadUInt16LittleEndian(root[12..]), numbered = BinaryPrimitives.ReadUInt16LittleEndian(root[14..]);
        var types = new List<uint>();
        for (var index = named; index < named + numbered; index++)
            types.Add(BinaryPrimitives.ReadUInt32LittleEndian(root[(16 + 8 * index)..]));
        return types;
    }

    static IEnumerable<string> CheckMac(Target target, Dictionary<string, Archives.Entry> files, Archives.Entry program)
    {
        var contents = $"{Target.Name}.app/Contents";
        if (!program.Mode.HasFlag(UnixFileMode.UserExecute))
            yield return "the program may not be run";
        if (!files.TryGetValue($"{contents}/Info.plist", out var plist))
        {
            yield return "the bundle has no Info.plist";
            yield break;
        }
        var keys = PlistKeys(plist.Data);
        foreach (var key in new[] { "CFBundleName", "CFBundleIdentifier", "CFBundlePackageType" })
            if (!keys.ContainsKey(key))
                yield return $"Info.plist names no {key}";
        if (keys.GetValueOrDefault("CFBundleShortVersionString") != Package.Version)
            yield return $"Info.plist gives version {keys.GetValueOrDefault("CFBundleShortVersionString")}, not {Package.Version}";
        if ($"{contents}/MacOS/{keys.GetValueOrDefault("CFBundleExecutable")}" != target.Program)
            yield return $"Info.plist starts {keys.GetValueOrDefault("CFBundleExecutable")}, not the program";
        if (!files.TryGetValue($"{contents}/Resources/{keys.GetValueOrDefault("CFBundleIconFile")}", out var icon) || !IsIcns(icon))
            yield return "the bundle has no icon";

        var cpu = target.Runtime.EndsWith("arm64", StringComparison.Ordinal) ? ArmCpu : IntelCpu;
        if (!MachCpus(program.Data).Contains(cpu))
            yield return $"the program is not built for {target.Runtime}";
        // A library that is absent was already reported by Check, so just those present are
        // tested.
        foreach (var native in target.Natives)
            if (files.TryGetValue($"{target.GameFolder}/{native}", out var library) && !MachCpus(library.Data).Contains(cpu))
                yield return $"{native} is not built for {target.Runtime}";
        if (keys.GetValueOrDefault("LSMinimumSystemVersion") != Launchers.MacMinimumVersion)
            yield return $"Info.plist asks for macOS {keys.GetValueOrDefault("LSMinimumSystemVersion")}, not {Launchers.MacMinimumVersion}, the runtime's least";
        // Package.Stage leaves the loose deps file out of a Mac bundle, so the one inside the
        // program has to be there.
        var bundled = Bundles.Read(program.Data);
        foreach (var managed in new[] { "Ringbound.Desktop.dll", "System.Private.CoreLib.dll", "Ringbound.Desktop.deps.json" })
            if (!bundled.ContainsKey(managed))
                yield return $"the program does not carry {managed}";
        foreach (var fault in MacSealCheck.Check(files, $"{Target.Name}.app", Target.Name, Launchers.BundleIdentifier))
            yield return fault;
    }

    /// <summary>
    /// In a property list keys and values alternate as siblings, so index steps by two. A value is
    /// its element's text: an empty element such as true gives an empty string, a nested one its
    /// texts run together, and a repeated key keeps the last value.
    /// </summary>
    static Dictionary<string, string> PlistKeys(byte[] plist)
    {
        var dict = XDocument.Parse(Encoding.UTF8.GetString(plist)).Root!.Element("dict")!.Elements().ToList();
        var keys = new Dictionary<string, string>();
        for (var index = 0; index + 1 < dict.Count; index += 2)
            keys[dict[index].Value] = dict[index + 1].Value;
        return keys;
    }

    /// <summary>Its magic, and the length it states is the file's.</summary>
    static bool IsIcns(Archives.Entry icon) =>
        icon.Data.Length >= 8 && Encoding.ASCII.GetString(icon.Data, 0, 4) == "icns" && BinaryPrimitives.ReadUInt32BigEndian(icon.Data.AsSpan(4)) == icon.Length;

    const uint ArmCpu = 0x0100000C, IntelCpu = 0x01000007;

    /// <summary>The processors a Mach-O file holds code for: one when thin, each of a universal file's.</summary>
    static uint[] MachCpus(byte[] data)
    {
        // Data that is too short or has another magic gives no processors, which CheckMac reports
        // as not built for the runtime.
        if (data.Length < 8)
            return [];
        if (BinaryPrimitives.ReadUInt32LittleEndian(data) == 0xFEEDFACF)
            return [BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(4))];
        if (BinaryPrimitives.ReadUInt32BigEndian(data) != 0xCAFEBABE)
            return [];
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(4));
        // An entry whose processor field would lie past the end of the data is passed over, so a
        // count larger than the file can hold does not lead to a read beyond it.
        return [.. Enumerable.Range(0, count).Where(index => 8 + 20 * index + 4 <= data.Length).Select(index => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8 + 20 * index)))];
    }

    static IEnumerable<string> CheckLinux(Target target, Dictionary<string, Archives.Entry> files, Archives.Entry program)
    {
        if (!program.Mode.HasFlag(UnixFileMode.UserExecute))
            yield return "the program may not be run";
        // An ELF header has its machine number in two bytes at 18, hence the least length of 20;
        // 62 is x86-64. The first byte of the magic is not a letter, so the name is read from the
        // second.
        if (program.Data.Length < 20 || Encoding.ASCII.GetString(program.Data, 1, 3) != "ELF" || BinaryPrimitives.ReadUInt16LittleEndian(program.Data.AsSpan(18)) != 62)
            yield return "the program is no x86-64 program";
        if (!files.TryGetValue($"{target.GameFolder}/{Launchers.DesktopEntry}", out var entry))
        {
            yield return "no desktop entry";
            yield break;
        }
        // Lines must match in full, so a carriage return at their ends would make them count as
        // lacking. Their order is not tested.
        var lines = Encoding.UTF8.GetString(entry.Data).Split('\n');
        foreach (var line in new[] { "[Desktop Entry]", "Type=Application", $"Name={Target.Name}", $"Exec={Target.Name}", "Icon=ringbound" })
            if (!lines.Contains(line))
                yield return $"the desktop entry lacks {line}";
        if (!files.TryGetValue($"{target.GameFolder}/{Launchers.LinuxIcon}", out var icon) || !IsPng(icon.Data, IconFiles.LinuxSize))
            yield return $"no {IconFiles.LinuxSize} px icon";
        if (!files.TryGetValue($"{target.GameFolder}/{Launchers.AddToMenu}", out var script) || !script.Mode.HasFlag(UnixFileMode.UserExecute))
            yield return $"no {Launchers.AddToMenu} that may be run";
    }

    /// <summary>
    /// After the 8-byte magic and the 8 bytes that open the first chunk come width and height,
    /// big-endian, at 16 and 20. The image data after them is not read.
    /// </summary>
    static bool IsPng(byte[] data, int side) =>
        data.Length > 24 && data.AsSpan(0, 8).SequenceEqual(PngMagic)
        && BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16)) == side && BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20)) == side;

    static readonly byte[] PngMagic = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
}
