using System.Buffers.Binary;
using System.Collections.Immutable;
using System.Reflection.PortableExecutable;
using System.Text;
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
            faults.AddRange(Check(target, Archives.Read(archive)).Select(fault => $"{target.FileName}: {fault}"));
        }
        return faults;
    }

    public static IEnumerable<string> Check(Target target, Dictionary<string, Archives.Entry> files)
    {
        if (!files.TryGetValue(target.Program, out var program))
        {
            yield return $"no {target.Program}";
            yield break;
        }
        foreach (var native in target.Natives)
            if (!files.TryGetValue($"{target.GameFolder}/{native}", out var library) || library.Length == 0)
                yield return $"no {native}";
        foreach (var licence in Licences.Names)
            if (!files.TryGetValue($"{target.LicenceFolder}/{licence}", out var text) || text.Length == 0)
                yield return $"no licence {licence}";
        foreach (var fault in CheckCompiledAhead(files))
            yield return fault;
        var shaped = target.Shape switch
        {
            Shape.WindowsZip => CheckWindows(program),
            Shape.MacBundle => CheckMac(target, files, program),
            _ => CheckLinux(target, files, program),
        };
        foreach (var fault in shaped)
            yield return fault;
    }

    /// <summary>The game's own assemblies, wherever the package holds them, carry code compiled ahead.</summary>
    static IEnumerable<string> CheckCompiledAhead(Dictionary<string, Archives.Entry> files)
    {
        var own = files.Where(file => IsOwnAssembly(Path.GetFileName(file.Key))).ToList();
        if (own.Count == 0)
            yield return "none of the game's assemblies";
        foreach (var (path, assembly) in own)
            if (!IsCompiledAhead(assembly.Data))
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
        if (pe.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory is not { Size: >= 4 } header)
            return false;
        var data = pe.GetSectionData(header.RelativeVirtualAddress);
        return data.Length >= 4 && data.GetReader().ReadUInt32() == ReadyToRunSignature;
    }

    const ushort ResourceGroupIcon = 14;

    static IEnumerable<string> CheckWindows(Archives.Entry program)
    {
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
        foreach (var native in target.Natives)
            if (files.TryGetValue($"{target.GameFolder}/{native}", out var library) && !MachCpus(library.Data).Contains(cpu))
                yield return $"{native} is not built for {target.Runtime}";
    }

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
        if (data.Length < 8)
            return [];
        if (BinaryPrimitives.ReadUInt32LittleEndian(data) == 0xFEEDFACF)
            return [BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(4))];
        if (BinaryPrimitives.ReadUInt32BigEndian(data) != 0xCAFEBABE)
            return [];
        var count = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(4));
        return [.. Enumerable.Range(0, count).Where(index => 8 + 20 * index + 4 <= data.Length).Select(index => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(8 + 20 * index)))];
    }

    static IEnumerable<string> CheckLinux(Target target, Dictionary<string, Archives.Entry> files, Archives.Entry program)
    {
        if (!program.Mode.HasFlag(UnixFileMode.UserExecute))
            yield return "the program may not be run";
        if (program.Data.Length < 20 || Encoding.ASCII.GetString(program.Data, 1, 3) != "ELF" || BinaryPrimitives.ReadUInt16LittleEndian(program.Data.AsSpan(18)) != 62)
            yield return "the program is no x86-64 program";
        if (!files.TryGetValue($"{target.GameFolder}/{Launchers.DesktopEntry}", out var entry))
        {
            yield return "no desktop entry";
            yield break;
        }
        var lines = Encoding.UTF8.GetString(entry.Data).Split('\n');
        foreach (var line in new[] { "[Desktop Entry]", "Type=Application", $"Name={Target.Name}", $"Exec={Target.Name}", "Icon=ringbound" })
            if (!lines.Contains(line))
                yield return $"the desktop entry lacks {line}";
        if (!files.TryGetValue($"{target.GameFolder}/{Launchers.LinuxIcon}", out var icon) || !IsPng(icon.Data, IconFiles.LinuxSize))
            yield return $"no {IconFiles.LinuxSize} px icon";
        if (!files.TryGetValue($"{target.GameFolder}/{Launchers.AddToMenu}", out var script) || !script.Mode.HasFlag(UnixFileMode.UserExecute))
            yield return $"no {Launchers.AddToMenu} that may be run";
    }

    static bool IsPng(byte[] data, int side) =>
        data.Length > 24 && data.AsSpan(0, 8).SequenceEqual(PngMagic)
        && BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(16)) == side && BinaryPrimitives.ReadInt32BigEndian(data.AsSpan(20)) == side;

    static readonly byte[] PngMagic = [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];
}
