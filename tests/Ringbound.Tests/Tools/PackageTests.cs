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
    [InlineData("linux-x64", "not runnable", "the program may not be run")]
    [InlineData("linux-x64", "no icon", "the desktop entry lacks Icon=ringbound")]
    [InlineData("linux-x64", "no licence", "no licence SkiaSharp-LICENSE.txt")]
    [InlineData("linux-x64", "no native", "no libe_sqlite3.so")]
    [InlineData("win-x64", "plain assembly", "Ringbound.Game.dll is not compiled ahead")]
    [InlineData("osx-arm64", "plain assembly", "Ringbound.Game.dll is not compiled ahead")]
    [InlineData("linux-x64", "plain assembly", "Ringbound.Game.dll is not compiled ahead")]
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
            case "plain assembly":
                files[$"{target.GameFolder}/Ringbound.Game.dll"] = Plain(File.ReadAllBytes(typeof(PackageTests).Assembly.Location));
                break;
        }

        Assert.Contains(PackageCheck.Check(target, files), said => said.StartsWith(told, StringComparison.Ordinal));
    }

    /// <summary>The runtime's own libraries are compiled ahead, as the game's are in a package; a test's build is not.</summary>
    static readonly byte[] CompiledAhead = File.ReadAllBytes(typeof(Enumerable).Assembly.Location);

    /// <summary>What the package command makes for the target, with small stand-ins for the programs.</summary>
    static Dictionary<string, Archives.Entry> Sound(Target target)
    {
        var files = new Dictionary<string, Archives.Entry> { [$"{target.GameFolder}/Ringbound.Game.dll"] = Plain(CompiledAhead) };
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
                var cpu = target.Runtime == "osx-arm64" ? 0x0100000Cu : 0x01000007u;
                files[target.Program] = Runnable(MachProgram(cpu));
                foreach (var native in target.Natives)
                    files[$"{target.GameFolder}/{native}"] = Plain(MachProgram(cpu));
                files["Ringbound.app/Contents/Info.plist"] = Plain(Encoding.UTF8.GetBytes(Launchers.InfoPlist(Package.Version)));
                files[$"Ringbound.app/Contents/Resources/{Launchers.MacIcon}"] = Plain(IconFiles.Icns([("icp4", IconFiles.Png(16))]));
                break;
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
