using System.Buffers.Binary;
using System.Text;
using Ringbound.Tools;

namespace Ringbound.Tests.Tools;

/// <summary>The packages' own parts, and the check that reads them back, on small files made here.</summary>
public sealed class PackageTests : IDisposable
{
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_icon_files_hold_the_badge_at_the_sizes_each_system_reads_them_by()
    {
        var ico = IconFiles.Ico();
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(ico), BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2))));
        var sides = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4))).Select(index =>
        {
            var entry = ico.AsSpan(6 + 16 * index);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            // The directory gives a side of 256 as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal(side, PngSide(ico.AsSpan(offset, length)));
            return side;
        });
        Assert.Superset(new HashSet<int> { 16, 32, 48, 256 }, sides.ToHashSet());

        var icns = IconFiles.Icns();
        Assert.Equal(("icns", icns.Length), (Encoding.ASCII.GetString(icns, 0, 4), BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4))));
        var entries = new Dictionary<string, int>();
        for (var at = 8; at < icns.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            entries[Encoding.ASCII.GetString(icns, at, 4)] = PngSide(icns.AsSpan(at + 8, length - 8));
            at += length;
        }
        Assert.Equal((16, 128, 512, 1024, 64), (entries["icp4"], entries["ic07"], entries["ic09"], entries["ic10"], entries["ic12"]));
    }

    [Fact]
    public void An_archive_keeps_programs_runnable_and_texts_readable_whatever_the_build_left()
    {
        // The packages are made on Linux or macOS.
        if (OperatingSystem.IsWindows())
            return;
        var stage = Directory.CreateDirectory(folder["stage/Ringbound"]).FullName;
        File.WriteAllText(Path.Combine(stage, "Ringbound"), "#!/bin/sh\n");
        File.SetUnixFileMode(Path.Combine(stage, "Ringbound"), UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        File.WriteAllText(Path.Combine(stage, "NOTICES.txt"), "notices");
        File.SetUnixFileMode(Path.Combine(stage, "NOTICES.txt"), UnixFileMode.UserRead | UnixFileMode.UserWrite);

        foreach (var archive in new[] { folder["game.zip"], folder["game.tar.gz"] })
        {
            Archives.Write(folder["stage"], archive);
            var files = Archives.Read(archive);
            Assert.Equal(((UnixFileMode)0b111_101_101, (UnixFileMode)0b110_100_100), (files["Ringbound/Ringbound"].Mode, files["Ringbound/NOTICES.txt"].Mode));
            Assert.Equal("notices", Encoding.UTF8.GetString(files["Ringbound/NOTICES.txt"].Data));
        }
    }

    [Fact]
    public void A_sound_package_of_each_system_passes_the_check() =>
        Assert.All(Target.All, target => Assert.Empty(PackageCheck.Check(target, Sound(target))));

    [Theory]
    [InlineData("win-x64", "console", "the program is a WindowsCui program, which opens a console")]
    [InlineData("win-x64", "no icon", "the program carries no icon")]
    [InlineData("win-x64", "another icon", "the program's icon is not the game's badge")]
    [InlineData("osx-arm64", "intel natives", "libSDL3.dylib is not built for osx-arm64")]
    [InlineData("osx-x64", "no icon", "the bundle has no icon")]
    [InlineData("osx-x64", "old version", "Info.plist gives version 0.9, not")]
    [InlineData("osx-x64", "no least macOS", "Info.plist asks for macOS , not 12.0")]
    [InlineData("osx-arm64", "no managed code", "the program does not carry Ringbound.Desktop.dll")]
    [InlineData("linux-x64", "not runnable", "the program may not be run")]
    [InlineData("linux-x64", "no icon", "the desktop entry lacks Icon=ringbound")]
    [InlineData("linux-x64", "no licence", "no licence SkiaSharp-LICENSE.txt")]
    [InlineData("linux-x64", "no native", "no libe_sqlite3.so")]
    public void The_check_names_what_a_player_would_miss(string runtime, string fault, string told)
    {
        var target = Target.All.Single(target => target.Runtime == runtime);
        var files = Sound(target);
        var contents = "Ringbound.app/Contents";
        switch (fault)
        {
            case "console":
                files[target.Program] = Plain(WindowsProgram(subsystem: 3, icon: IconFiles.Png(256)));
                break;
            case "no icon" when target.Shape == Shape.WindowsZip:
                files[target.Program] = Plain(WindowsProgram(subsystem: 2, icon: null));
                break;
            case "another icon":
                files[target.Program] = Plain(WindowsProgram(subsystem: 2, icon: IconFiles.Png(64)));
                break;
            case "intel natives":
                files[$"{target.GameFolder}/libSDL3.dylib"] = Plain(MachProgram(0x01000007));
                break;
            case "no icon" when target.Shape == Shape.MacBundle:
                files.Remove($"{contents}/Resources/{Launchers.MacIcon}");
                break;
            case "old version":
                files[$"{contents}/Info.plist"] = Plain(Encoding.UTF8.GetBytes(Launchers.InfoPlist("0.9")));
                break;
            case "no least macOS":
                files[$"{contents}/Info.plist"] = Plain(Encoding.UTF8.GetBytes(Launchers.InfoPlist(Package.Version).Replace("<key>LSMinimumSystemVersion</key><string>12.0</string>", "")));
                break;
            case "no managed code":
                files[target.Program] = Runnable(MachCode(ArmCpu, Executable, pages: 3));
                break;
            case "not runnable":
                files[target.Program] = files[target.Program] with { Mode = (UnixFileMode)0b110_100_100 };
                break;
            case "no icon":
                files[$"{target.GameFolder}/{Launchers.DesktopEntry}"] = Plain(Encoding.UTF8.GetBytes(Launchers.LinuxEntry.Replace("Icon=ringbound\n", "")));
                break;
            case "no licence":
                files.Remove($"{target.LicenceFolder}/SkiaSharp-LICENSE.txt");
                break;
            case "no native":
                files.Remove($"{target.GameFolder}/libe_sqlite3.so");
                break;
        }

        Assert.Contains(PackageCheck.Check(target, files), said => said.StartsWith(told, StringComparison.Ordinal));
    }

    /// <summary>What the package command makes for the target, with small stand-ins for the programs.</summary>
    Dictionary<string, Archives.Entry> Sound(Target target)
    {
        var files = new Dictionary<string, Archives.Entry>();
        foreach (var licence in Licences.Names)
            files[$"{target.LicenceFolder}/{licence}"] = Plain("licence"u8.ToArray());
        switch (target.Shape)
        {
            case Shape.WindowsZip:
                files[target.Program] = Plain(WindowsProgram(subsystem: 2, icon: IconFiles.Png(256)));
                foreach (var native in target.Natives)
                    files[$"{target.GameFolder}/{native}"] = Plain(WindowsProgram(subsystem: 2, icon: null));
                break;
            case Shape.MacBundle:
                return SignedBundle(target);
            default:
                files[target.Program] = Runnable([0x7F, .. "ELF"u8, 2, 1, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 2, 0, 62, 0]);
                foreach (var native in target.Natives)
                    files[$"{target.GameFolder}/{native}"] = Plain([0x7F, .. "ELF"u8]);
                files[$"{target.GameFolder}/{Launchers.DesktopEntry}"] = Plain(Encoding.UTF8.GetBytes(Launchers.LinuxEntry));
                files[$"{target.GameFolder}/{Launchers.LinuxIcon}"] = Plain(IconFiles.Png(IconFiles.LinuxSize));
                files[$"{target.GameFolder}/{Launchers.AddToMenu}"] = Runnable(Encoding.UTF8.GetBytes(Launchers.AddToMenuScript));
                break;
        }
        return files;
    }

    /// <summary>A bundle laid out and signed as the package command does it, with small programs, read back from its zip.</summary>
    Dictionary<string, Archives.Entry> SignedBundle(Target target)
    {
        var stage = folder[$"{target.Runtime}-{Guid.NewGuid():N}"];
        var contents = Path.Combine(stage, "Ringbound.app", "Contents");
        var cpu = target.Runtime == "osx-arm64" ? ArmCpu : IntelCpu;
        Directory.CreateDirectory(Path.Combine(contents, "MacOS"));
        Directory.CreateDirectory(Path.Combine(stage, target.LicenceFolder));
        File.WriteAllBytes(Path.Combine(stage, target.Program), MachCode(cpu, Executable, pages: 3, Bundled("Ringbound.Desktop.dll", "System.Private.CoreLib.dll", "Ringbound.Desktop.deps.json")));
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(stage, target.Program), (UnixFileMode)0b111_101_101);
        foreach (var native in target.Natives)
            File.WriteAllBytes(Path.Combine(stage, target.GameFolder, native), MachCode(cpu, Library, pages: 2));
        // As the pictures' library comes, for both processors in one file.
        File.WriteAllBytes(Path.Combine(stage, target.GameFolder, "libSkiaSharp.dylib"), Universal(MachCode(IntelCpu, Library, pages: 1), MachCode(ArmCpu, Library, pages: 2)));
        foreach (var licence in Licences.Names)
            File.WriteAllText(Path.Combine(stage, target.LicenceFolder, licence), "licence");
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Launchers.InfoPlist(Package.Version));
        File.WriteAllBytes(Path.Combine(contents, "Resources", Launchers.MacIcon), IconFiles.Icns([("icp4", IconFiles.Png(16))]));

        MacBundleSigning.Sign(Path.Combine(stage, "Ringbound.app"), Target.Name, Launchers.BundleIdentifier);
        Archives.Write(stage, $"{stage}.zip");
        return Archives.Read($"{stage}.zip", whole: true);
    }

    [Fact]
    public void A_bundle_signed_again_gets_the_same_signature_in_place_of_the_old()
    {
        var target = Target.All.Single(target => target.Runtime == "osx-arm64");
        var once = SignedBundle(target);
        var stage = Directory.CreateDirectory(folder["again"]).FullName;
        foreach (var (name, entry) in once)
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(stage, name))!);
            File.WriteAllBytes(Path.Combine(stage, name), entry.Data);
        }
        MacBundleSigning.Sign(Path.Combine(stage, "Ringbound.app"), Target.Name, Launchers.BundleIdentifier);

        foreach (var (name, entry) in once)
            Assert.True(entry.Data.AsSpan().SequenceEqual(File.ReadAllBytes(Path.Combine(stage, name))), name);
    }

    [Theory]
    [InlineData("a resource", "Resources/licences/NOTICES.txt does not match its seal")]
    [InlineData("Info.plist", "Info.plist does not match the program's signature")]
    [InlineData("the seal", "_CodeSignature/CodeResources does not match the program's signature")]
    [InlineData("a code page", "MacOS/Ringbound: 1 code pages, the first at 8192, do not match their hashes")]
    [InlineData("a library's code page", "MacOS/libSkiaSharp.dylib: 1 code pages, the first at 4096, do not match their hashes")]
    [InlineData("a library signed anew", "MacOS/libe_sqlite3.dylib is not the code that was sealed")]
    [InlineData("an added file", "Resources/extra.txt is not sealed")]
    [InlineData("a removed file", "Resources/Ringbound.icns is sealed but missing")]
    [InlineData("a file in the programs' folder", "MacOS/notes.txt lies among the programs but is none")]
    public void A_bundle_changed_after_signing_fails_the_check(string change, string told)
    {
        var target = Target.All.Single(target => target.Runtime == "osx-arm64");
        var files = SignedBundle(target);
        Assert.Empty(PackageCheck.Check(target, files));
        var contents = "Ringbound.app/Contents";
        switch (change)
        {
            case "a resource":
                Flip(files, $"{target.LicenceFolder}/NOTICES.txt", 3);
                break;
            case "Info.plist":
                Flip(files, $"{contents}/Info.plist", Encoding.UTF8.GetString(files[$"{contents}/Info.plist"].Data).IndexOf("games", StringComparison.Ordinal));
                break;
            case "the seal":
                Flip(files, $"{contents}/{MacBundleSigning.SealFile}", Encoding.UTF8.GetString(files[$"{contents}/{MacBundleSigning.SealFile}"].Data).IndexOf("weight", StringComparison.Ordinal));
                break;
            case "a code page":
                Flip(files, target.Program, 2 * 4096 + 7);
                break;
            case "a library's code page":
                // In the second processor's slice, which begins on a 16 KiB boundary after the first.
                Flip(files, $"{target.GameFolder}/libSkiaSharp.dylib", 2 * 16384 + 4096 + 1);
                break;
            case "a library signed anew":
                var other = folder["other.dylib"];
                File.WriteAllBytes(other, MachCode(ArmCpu, Library, pages: 3));
                MachOSigning.Sign(other, "libe_sqlite3");
                files[$"{target.GameFolder}/libe_sqlite3.dylib"] = Plain(File.ReadAllBytes(other));
                break;
            case "an added file":
                files[$"{contents}/Resources/extra.txt"] = Plain("extra"u8.ToArray());
                break;
            case "a removed file":
                files.Remove($"{contents}/Resources/{Launchers.MacIcon}");
                break;
            case "a file in the programs' folder":
                files[$"{target.GameFolder}/notes.txt"] = Plain("notes"u8.ToArray());
                break;
        }

        Assert.Contains(told, PackageCheck.Check(target, files));
    }

    static void Flip(Dictionary<string, Archives.Entry> files, string name, int at)
    {
        var data = files[name].Data.ToArray();
        data[at] ^= 0x20;
        files[name] = files[name] with { Data = data };
    }

    const uint ArmCpu = 0x0100000C, IntelCpu = 0x01000007, Executable = 2, Library = 6;

    /// <summary>
    /// The least Mach-O file the signer takes, unsigned: a header, __TEXT with one section after room for more load
    /// commands, and __LINKEDIT last. The pages are numbered so that each hashes apart.
    /// </summary>
    static byte[] MachCode(uint cpu, uint type, int pages, byte[]? carrying = null)
    {
        const int Text = 32, Linkedit = Text + 72 + 80, Commands = Linkedit + 72, Section = 0x400, Tail = 100;
        var file = new byte[pages * 4096 + Tail];
        for (var page = 0; page < pages; page++)
            file.AsSpan(page * 4096 + Section, 64).Fill((byte)(page + 1));
        var span = file.AsSpan();
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], cpu);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], type);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(span[20..], Commands - 32);
        Segment(span[Text..], "__TEXT", 0, pages * 4096, sections: 1);
        "__text"u8.CopyTo(span[(Text + 72)..]);
        "__TEXT"u8.CopyTo(span[(Text + 72 + 16)..]);
        BinaryPrimitives.WriteUInt64LittleEndian(span[(Text + 72 + 40)..], (ulong)(pages * 4096 - Section));
        BinaryPrimitives.WriteUInt32LittleEndian(span[(Text + 72 + 48)..], Section);
        Segment(span[Linkedit..], "__LINKEDIT", pages * 4096, Tail, sections: 0);
        carrying?.CopyTo(span[(Section + 64)..]);
        return file;
    }

    static void Segment(Span<byte> command, string name, int offset, int size, int sections)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(command, 0x19);
        BinaryPrimitives.WriteUInt32LittleEndian(command[4..], (uint)(72 + 80 * sections));
        Encoding.ASCII.GetBytes(name).CopyTo(command[8..]);
        BinaryPrimitives.WriteUInt64LittleEndian(command[24..], 0x100000000UL + (ulong)offset);
        BinaryPrimitives.WriteUInt64LittleEndian(command[32..], (ulong)(size + 4095) / 4096 * 4096);
        BinaryPrimitives.WriteUInt64LittleEndian(command[40..], (ulong)offset);
        BinaryPrimitives.WriteUInt64LittleEndian(command[48..], (ulong)size);
        BinaryPrimitives.WriteUInt32LittleEndian(command[64..], (uint)sections);
    }

    /// <summary>A universal file: its header, then each slice on a 16 KiB boundary.</summary>
    static byte[] Universal(params byte[][] slices)
    {
        var offsets = new List<int>();
        var end = 8 + 20 * slices.Length;
        foreach (var slice in slices)
        {
            offsets.Add((end + 16383) / 16384 * 16384);
            end = offsets[^1] + slice.Length;
        }
        var file = new byte[end];
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Length);
        for (var index = 0; index < slices.Length; index++)
        {
            var arch = file.AsSpan(8 + 20 * index);
            BinaryPrimitives.WriteUInt32BigEndian(arch, BinaryPrimitives.ReadUInt32LittleEndian(slices[index].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(arch[8..], (uint)offsets[index]);
            BinaryPrimitives.WriteUInt32BigEndian(arch[12..], (uint)slices[index].Length);
            BinaryPrimitives.WriteUInt32BigEndian(arch[16..], 14);
            slices[index].CopyTo(file.AsSpan(offsets[index]));
        }
        return file;
    }

    /// <summary>
    /// The managed code's manifest as the runtime's host finds it in a program: the header's offset and the host's mark,
    /// then version 6 with its file count and name, where deps.json and runtimeconfig.json lie, its flags, and each file.
    /// </summary>
    static byte[] Bundled(params string[] names)
    {
        using var data = new MemoryStream();
        using var writer = new BinaryWriter(data, Encoding.UTF8);
        // The manifest follows the mark, and MachCode puts this at 0x440.
        writer.Write(0x440L + 40);
        writer.Write(Convert.FromHexString("8B1202B96A612038727B930214D7A03213F5B9E6EFAE3318EE3B2DCE24B36AAE"));
        writer.Write(6u);
        writer.Write(0u);
        writer.Write(names.Length);
        writer.Write("bundle");
        writer.Write(new byte[5 * 8]);
        foreach (var name in names)
        {
            writer.Write(new byte[3 * 8]);
            writer.Write((byte)1);
            writer.Write(name);
        }
        writer.Flush();
        return data.ToArray();
    }

    static Archives.Entry Plain(byte[] data) => new((UnixFileMode)0b110_100_100, data.Length, data);

    static Archives.Entry Runnable(byte[] data) => new((UnixFileMode)0b111_101_101, data.Length, data);

    static byte[] MachProgram(uint cpu)
    {
        var header = new byte[32];
        BinaryPrimitives.WriteUInt32LittleEndian(header, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), cpu);
        return header;
    }

    /// <summary>The least of a 64-bit Windows program: headers, one section, and in it the root of a resource tree.</summary>
    /// <param name="subsystem">2 windowed, 3 console.</param>
    /// <param name="icon">The picture of its group of icons, or null for a version resource only.</param>
    static byte[] WindowsProgram(ushort subsystem, byte[]? icon)
    {
        const int Coff = 0x44, Optional = Coff + 20, Sections = Optional + 240, Raw = 0x200, Rva = 0x1000;
        var file = new byte[0x400];
        var span = file.AsSpan();
        "MZ"u8.CopyTo(span);
        BinaryPrimitives.WriteInt32LittleEndian(span[0x3C..], 0x40);
        "PE\0\0"u8.CopyTo(span[0x40..]);
        BinaryPrimitives.WriteUInt16LittleEndian(span[Coff..], 0x8664);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Coff + 2)..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Coff + 16)..], 240);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Coff + 18)..], 0x22);
        BinaryPrimitives.WriteUInt16LittleEndian(span[Optional..], 0x20B);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 32)..], Rva);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 36)..], Raw);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 56)..], Rva * 2);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 60)..], Raw);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Optional + 68)..], subsystem);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 108)..], 16);
        // The resource table is the third directory.
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 112 + 16)..], Rva);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 112 + 20)..], 24);
        ".rsrc"u8.CopyTo(span[Sections..]);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 8)..], Raw);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 12)..], Rva);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 16)..], Raw);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 20)..], Raw);
        BinaryPrimitives.WriteUInt32LittleEndian(span[(Sections + 36)..], 0x40000040);
        // One numbered entry, a group of icons or a version, and the picture after the section.
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Raw + 14)..], 1);
        BinaryPrimitives.WriteUInt32LittleEndian(span[(Raw + 16)..], icon is null ? 16u : 14u);
        BinaryPrimitives.WriteUInt32LittleEndian(span[(Raw + 20)..], 0x80000018);
        return [.. file, .. icon ?? []];
    }

    static int PngSide(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..8].SequenceEqual((byte[])[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]));
        Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
        return BinaryPrimitives.ReadInt32BigEndian(png[16..]);
    }
}
