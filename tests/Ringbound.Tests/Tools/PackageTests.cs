/*
 * Checks the makers of the packages (icons, archives, menu entry, signing) and PackageCheck, which
 * reads a finished package and lists its faults. Sound builds a faultless package for a target as
 * a dictionary from path to entry; the tests then spoil one thing in it and expect the matching
 * message. The programs inside are built here byte by byte: PortableExecutable and BundleAt make
 * the Windows one, MachCode and Universal the macOS ones, which SignedBundle lays out on disk,
 * signs and reads back from a zip. ResourceEntries and PngSide read the icon files back.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Ringbound.Tools;

namespace Ringbound.Tests.Tools;

/// <summary>The packages' own parts, and the check that reads them back, on small files made here.</summary>
public sealed class PackageTests : IDisposable
{
    /// <summary>
    /// Each test has its own instance and so its own folder, which is removed when the instance is
    /// disposed of.
    /// </summary>
    readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void The_icon_files_hold_the_badge_at_the_sizes_each_system_reads_them_by()
    {
        // Windows reads a group of icons, which names each picture by its number among the program's icons.
        var resources = ResourceEntries(WindowsResources.File(Package.Version, IconFiles.WindowsImages()));
        // Resource type 14 is a group of icons and type 3 a single picture.
        var group = resources.Single(resource => resource.Type == 14).Data;
        // An icon group begins with a reserved 0 and the kind, 1 for icons; its number of pictures
        // follows at byte 4.
        Assert.Equal((0, 1), (BinaryPrimitives.ReadUInt16LittleEndian(group), BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(2))));
        var sides = Enumerable.Range(0, BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4))).Select(index =>
        {
            // The entries of 14 bytes follow the 6-byte header. Each gives the side in its first
            // byte, the picture's length at 8 and its resource number at 12.
            var entry = group.AsSpan(6 + 14 * index);
            var (length, number) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), BinaryPrimitives.ReadUInt16LittleEndian(entry[12..]));
            var picture = resources.Single(resource => resource.Type == 3 && resource.Name == number).Data;
            // The directory gives a side of 256 as 0.
            var side = entry[0] == 0 ? 256 : entry[0];
            Assert.Equal((side, length), (PngSide(picture), picture.Length));
            return side;
        });
        // The checks inside the Select run only now, as ToHashSet walks through it. Further sizes
        // are allowed, but these four must be there.
        Assert.Superset(new HashSet<int> { 16, 32, 48, 256 }, sides.ToHashSet());

        var icns = IconFiles.Icns();
        // The header of 8 bytes holds the name of the format and the length of the whole file,
        // big-endian like all numbers in it.
        Assert.Equal(("icns", icns.Length), (Encoding.ASCII.GetString(icns, 0, 4), BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4))));
        var entries = new Dictionary<string, int>();
        for (var at = 8; at < icns.Length;)
        {
            // An entry's length counts its own 8-byte header, so the picture is 8 bytes shorter
            // and the next entry begins one full length on.
            var length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            entries[Encoding.ASCII.GetString(icns, at, 4)] = PngSide(icns.AsSpan(at + 8, length - 8));
            at += length;
        }
        // The type names the size in which macOS looks for the picture; ic12, the doubled 32, has
        // to hold 64 pixels.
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
        // The program and the text are readable by their owner only. The archive must widen this
        // to 755 for the program and 644 for the text, or other users could not run or read them.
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

    /// <summary>
    /// The names hold what an Exec line treats specially: the percent sign of field codes, quotes,
    /// dollar, backquote, backslash, and two spaces in a row that must not shrink to one.
    /// </summary>
    [Theory]
    [InlineData("50% off")]
    [InlineData("50% \"new\" $HOME `x` back\\slash  two")]
    public void The_menu_entry_names_the_program_in_a_folder_whose_path_holds_what_the_entry_must_escape(string name)
    {
        if (OperatingSystem.IsWindows())
            return;
        // The folder is laid out like an unpacked package, with the entry, the icon, the program
        // and the script side by side.
        var game = Directory.CreateDirectory(folder[$"games/{name}/Ringbound"]).FullName;
        File.WriteAllText(Path.Combine(game, Launchers.DesktopEntry), Launchers.LinuxEntry);
        File.WriteAllBytes(Path.Combine(game, Launchers.LinuxIcon), IconFiles.Png(16));
        File.WriteAllText(Path.Combine(game, Target.Name), "#!/bin/sh\n");
        var script = Path.Combine(game, Launchers.AddToMenu);
        File.WriteAllText(script, Launchers.AddToMenuScript);

        var start = new ProcessStartInfo("/bin/sh", [script]) { RedirectStandardOutput = true, RedirectStandardError = true };
        // The script puts the menu entry under this variable's folder, which keeps the test out of
        // the user's own menu.
        start.Environment["XDG_DATA_HOME"] = folder["data"];
        using var added = Process.Start(start)!;
        var said = added.StandardOutput.ReadToEnd() + added.StandardError.ReadToEnd();
        added.WaitForExit();
        Assert.True(added.ExitCode == 0, said);

        var exec = File.ReadAllLines(folder[$"data/applications/{Launchers.DesktopEntry}"]).Single(line => line.StartsWith("Exec=", StringComparison.Ordinal));
        // Read back, the line has to be one argument equal to the program's path. A space or quote
        // escaped wrongly would split or change it.
        Assert.Equal([Path.Combine(game, Target.Name)], ExecArguments(exec["Exec=".Length..]));
        Assert.Contains("run add-to-menu again", said);
    }

    /// <summary>
    /// An Exec value read back as a menu reads it: first the escapes of any string value, then the arguments, split at
    /// spaces outside double quotes, inside which a backslash keeps the next of " ` $ \ literal, and last the field codes,
    /// of which only %% (a percent sign) may stand in a program's path.
    /// </summary>
    static List<string> ExecArguments(string value)
    {
        // The first pass undoes only the escapes of a string value. A backslash in the path is
        // written as four: this pass leaves two, and the quoting below leaves one.
        var text = new StringBuilder();
        for (var at = 0; at < value.Length; at++)
            text.Append(value[at] != '\\' ? value[at] : value[++at] switch
            {
                's' => ' ',
                'n' => '\n',
                't' => '\t',
                'r' => '\r',
                '\\' => '\\',
                var other => throw new FormatException($"\\{other} is no escape of a string value"),
            });
        var arguments = new List<string>();
        // Null means that no argument has begun, which is not the same as an empty one: a pair of
        // quotes with nothing inside still makes an argument.
        StringBuilder? argument = null;
        var quoted = false;
        for (var at = 0; at < text.Length; at++)
        {
            var character = text[at];
            // Inside quotes a backslash may stand only before one of the four characters that need
            // it; anything else fails the test.
            if (quoted && character == '\\')
            {
                Assert.Contains(text[++at], "\"`$\\");
                argument!.Append(text[at]);
            }
            else if (character == '"')
            {
                argument ??= new();
                quoted = !quoted;
            }
            else if (character == ' ' && !quoted)
            {
                // Spaces in a row end an argument once and add no empty ones.
                if (argument is not null)
                    arguments.Add(argument.ToString());
                argument = null;
            }
            else
            {
                // Outside quotes these characters are reserved, so the script has to quote a path
                // that holds any of them.
                Assert.True(quoted || !"\t\n\"'\\><~|&;$*?#()`".Contains(character), $"{character} stands unquoted");
                (argument ??= new()).Append(character);
            }
        }
        Assert.False(quoted, "a quote is left open");
        if (argument is not null)
            arguments.Add(argument.ToString());
        // "50%% off" becomes "50% off". The optional group also matches a lone percent sign at the
        // end, which then throws like any other field code.
        return [.. arguments.Select(argument => Regex.Replace(argument, "%(.?)", code => code.Groups[1].Value == "%" ? "%" : throw new FormatException($"{code.Value} is a field code")))];
    }

    /// <summary>
    /// With no fault in the untouched packages, a message in the tests below can come only from the
    /// change made there.
    /// </summary>
    [Fact]
    public void A_sound_package_of_each_system_passes_the_check() =>
        Assert.All(Target.All, target => Assert.Empty(PackageCheck.Check(target, Sound(target))));

    /// <summary>
    /// Each row names the system, the one thing to spoil, and the beginning of the message the
    /// check must give.
    /// </summary>
    [Theory]
    [InlineData("win-x64", "console", "the program is a WindowsCui program, which opens a console")]
    [InlineData("win-x64", "no icon", "the program carries no icon")]
    [InlineData("win-x64", "another icon", "the program's icon is not the game's badge")]
    [InlineData("win-x64", "no version", "the program's version gives ProductName none, not Ringbound")]
    [InlineData("win-x64", "old version", "the program's version gives FileVersion 0.9, not 1.0.0")]
    [InlineData("win-x64", "write xor execute", "the program's runtime settings leave System.Runtime.EnableWriteXorExecute on")]
    [InlineData("win-x64", "native beside", "Ringbound/SDL3.dll lies beside the program")]
    [InlineData("win-x64", "no licence", "no licence hidapi-BSD.txt")]
    [InlineData("win-x64", "unknown library", "no known licence for library Mystery.Widgets")]
    [InlineData("osx-arm64", "intel natives", "libSDL3.dylib is not built for osx-arm64")]
    [InlineData("osx-x64", "no icon", "the bundle has no icon")]
    [InlineData("osx-x64", "old version", "Info.plist gives version 0.9, not")]
    [InlineData("osx-x64", "no least macOS", "Info.plist asks for macOS , not 12.0")]
    [InlineData("osx-arm64", "no managed code", "the program does not carry Ringbound.Desktop.dll")]
    [InlineData("linux-x64", "not runnable", "the program may not be run")]
    [InlineData("linux-x64", "no icon", "the desktop entry lacks Icon=ringbound")]
    [InlineData("linux-x64", "no licence", "no licence SkiaSharp-LICENSE.txt")]
    [InlineData("linux-x64", "no native", "no libe_sqlite3.so")]
    [InlineData("linux-x64", "unknown library", "no known licence for library Mystery.Widgets")]
    [InlineData("linux-x64", "unknown native", "no known licence for libmystery.so")]
    [InlineData("win-x64", "plain assembly", "Ringbound.Game.dll is not compiled ahead")]
    [InlineData("osx-arm64", "plain assembly", "Ringbound.Game.dll is not compiled ahead")]
    [InlineData("linux-x64", "plain assembly", "Ringbound.Game.dll is not compiled ahead")]
    public void The_check_names_what_a_player_would_miss(string runtime, string fault, string told)
    {
        var target = Target.All.Single(target => target.Runtime == runtime);
        var files = Sound(target);
        var contents = "Ringbound.app/Contents";
        // Some faults are made differently on each system. Their guarded cases stand first, and
        // the one without a guard takes what is left: Linux, or macOS for the old version. A fault
        // without a case would change nothing and fail at the assertion below.
        switch (fault)
        {
            case "console":
                files[target.Program] = Plain(WindowsProgram(subsystem: 3));
                break;
            case "no icon" when target.Shape == Shape.WindowsZip:
                files[target.Program] = Plain(WindowsProgram(icon: null));
                break;
            case "another icon":
                // The badge drawn at 64 pixels is a different picture from the one a sound program
                // carries, at 256.
                files[target.Program] = Plain(WindowsProgram(icon: 64));
                break;
            case "no version":
                files[target.Program] = Plain(WindowsProgram(version: null));
                break;
            case "old version" when target.Shape == Shape.WindowsZip:
                files[target.Program] = Plain(WindowsProgram(version: "0.9"));
                break;
            case "write xor execute":
                files[target.Program] = Plain(WindowsProgram(writeXorExecute: true));
                break;
            case "native beside":
                files[$"{target.GameFolder}/SDL3.dll"] = Plain([0x4D, 0x5A]);
                break;
            case "no licence" when target.Shape == Shape.WindowsZip:
                files.Remove($"{target.LicenceFolder}/hidapi-BSD.txt");
                break;
            case "unknown library" when target.Shape == Shape.WindowsZip:
                // The Windows program carries its libraries inside, so the unknown one goes in
                // with them and is named by the deps file in the same bundle.
                files[target.Program] = Plain(WindowsProgram(libraries: [.. Libraries(target), ("Mystery.Widgets", "Mystery.Widgets.dll", Bundles.Kind.Assembly)]));
                break;
            case "unknown library":
                // On Linux the deps file and the library both lie loose in the folder, so both are
                // added.
                files[$"{target.GameFolder}/Ringbound.Desktop.deps.json"] = Plain(Deps([.. Libraries(target), ("Mystery.Widgets", "Mystery.Widgets.dll", Bundles.Kind.Assembly)]));
                files[$"{target.GameFolder}/Mystery.Widgets.dll"] = Plain([0x4D, 0x5A]);
                break;
            case "unknown native":
                files[$"{target.GameFolder}/libmystery.so"] = Plain([0x7F, .. "ELF"u8]);
                break;
            case "intel natives":
                // A bare header is enough, as its processor field says Intel in a package for ARM.
                files[$"{target.GameFolder}/libSDL3.dylib"] = Plain(MachProgram(0x01000007));
                break;
            case "no icon" when target.Shape == Shape.MacBundle:
                files.Remove($"{contents}/Resources/{Launchers.MacIcon}");
                break;
            case "old version":
                files[$"{contents}/Info.plist"] = Plain(Encoding.UTF8.GetBytes(Launchers.InfoPlist("0.9")));
                break;
            case "no least macOS":
                // The text to remove has to match what InfoPlist writes to the letter; otherwise
                // nothing is removed and the test fails for want of the message.
                files[$"{contents}/Info.plist"] = Plain(Encoding.UTF8.GetBytes(Launchers.InfoPlist(Package.Version).Replace("<key>LSMinimumSystemVersion</key><string>12.0</string>", "")));
                break;
            case "no managed code":
                // A program of the right kind and processor, but with no bundle in it.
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
            case "plain assembly" when target.Shape == Shape.WindowsZip:
                files[target.Program] = Plain(WindowsProgram(game: PlainBuild));
                break;
            case "plain assembly" when target.Shape == Shape.MacBundle:
                // The bundle is built anew with the plain library, because swapping it in after
                // signing would break the hashes of the code pages as well.
                files = SignedBundle(target, game: PlainBuild);
                break;
            case "plain assembly":
                files[$"{target.GameFolder}/Ringbound.Game.dll"] = Plain(PlainBuild);
                break;
        }

        // Only the beginning is compared, so a row may leave out the end of a message, and other
        // faults may be told beside it.
        Assert.Contains(PackageCheck.Check(target, files), said => said.StartsWith(told, StringComparison.Ordinal));
    }

    /// <summary>The runtime's own libraries are compiled ahead, as the game's are in a package; a test's build is not.</summary>
    static readonly byte[] CompiledAhead = File.ReadAllBytes(typeof(Enumerable).Assembly.Location);

    static readonly byte[] PlainBuild = File.ReadAllBytes(typeof(PackageTests).Assembly.Location);

    /// <summary>The data of a library in a program's bundle: the game's own are compiled ahead, but <paramref name="game"/> where given.</summary>
    static byte[] GameLibrary(string file, byte[]? game) =>
        file == "Ringbound.Game.dll" && game is not null ? game : file.StartsWith("Ringbound.", StringComparison.Ordinal) ? CompiledAhead : [0x4D, 0x5A];

    /// <summary>What the package command makes for the target, with small stand-ins for the programs.</summary>
    Dictionary<string, Archives.Entry> Sound(Target target)
    {
        var files = new Dictionary<string, Archives.Entry>();
        // Every known licence goes into each package, so a test that removes one leaves exactly
        // that one missing.
        foreach (var licence in Licences.Texts(Licences.Known))
            files[$"{target.LicenceFolder}/{licence}"] = Plain("licence"u8.ToArray());
        // On Windows these two are inside the program's bundle, which WindowsProgram makes; on the
        // other systems they are files of their own.
        if (target.Shape != Shape.WindowsZip)
        {
            files[$"{target.GameFolder}/Ringbound.Desktop.deps.json"] = Plain(Deps(Libraries(target)));
            files[$"{target.GameFolder}/Ringbound.Game.dll"] = Plain(CompiledAhead);
        }
        switch (target.Shape)
        {
            case Shape.WindowsZip:
                files[target.Program] = Plain(WindowsProgram());
                break;
            case Shape.MacBundle:
                // The signed bundle brings its own files, licences included, so the entries
                // gathered above are dropped.
                return SignedBundle(target);
            default:
                // The beginning of an ELF header: 64-bit, little-endian, an executable, and
                // machine 62, which is x86-64.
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
    /// <param name="game">The game's own library as the program carries it; compiled ahead where not given.</param>
    Dictionary<string, Archives.Entry> SignedBundle(Target target, byte[]? game = null)
    {
        // The random part of the name lets one test build several bundles for the same system
        // without mixing their files.
        var stage = folder[$"{target.Runtime}-{Guid.NewGuid():N}"];
        var contents = Path.Combine(stage, "Ringbound.app", "Contents");
        var cpu = target.Runtime == "osx-arm64" ? ArmCpu : IntelCpu;
        Directory.CreateDirectory(Path.Combine(contents, "MacOS"));
        // In a bundle the licences lie under Contents/Resources, so this also makes the folder
        // into which the icon is written below.
        Directory.CreateDirectory(Path.Combine(stage, target.LicenceFolder));
        // The deps file names all of these, but only the assemblies are put into the program; the
        // natives lie beside it as files.
        List<(string Library, string File, Bundles.Kind Kind)> libraries =
        [
            .. Libraries(target),
            ("Ringbound.Desktop", "Ringbound.Desktop.dll", Bundles.Kind.Assembly),
            ($"runtimepack.Microsoft.NETCore.App.Runtime.{target.Runtime}", "System.Private.CoreLib.dll", Bundles.Kind.Assembly),
        ];
        // MachCode lays what the program carries at 0x440.
        var bundle = BundleAt(0x440, [.. libraries.Where(library => library.Kind == Bundles.Kind.Assembly).Select(library => (library.File, library.Kind, GameLibrary(library.File, game))),
            ("Ringbound.Desktop.deps.json", Bundles.Kind.Deps, Deps(libraries))]);
        // The program needs enough pages to hold the bundle: one of 10,000 bytes ends at 11,088,
        // and 11,088 / 4096 + 2 gives 4 pages. There are at least three, because a test below
        // changes a byte in the third.
        File.WriteAllBytes(Path.Combine(stage, target.Program), MachCode(cpu, Executable, pages: Math.Max(3, (0x440 + bundle.Length) / 4096 + 2), bundle));
        // Windows has no such modes, and the call would throw there.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(Path.Combine(stage, target.Program), (UnixFileMode)0b111_101_101);
        foreach (var native in target.Natives)
            File.WriteAllBytes(Path.Combine(stage, target.GameFolder, native), MachCode(cpu, Library, pages: 2));
        // As the pictures' library comes, for both processors in one file.
        File.WriteAllBytes(Path.Combine(stage, target.GameFolder, "libSkiaSharp.dylib"), Universal(MachCode(IntelCpu, Library, pages: 1), MachCode(ArmCpu, Library, pages: 2)));
        foreach (var licence in Licences.Texts(Licences.Known))
            File.WriteAllText(Path.Combine(stage, target.LicenceFolder, licence), "licence");
        File.WriteAllText(Path.Combine(contents, "Info.plist"), Launchers.InfoPlist(Package.Version));
        File.WriteAllBytes(Path.Combine(contents, "Resources", Launchers.MacIcon), IconFiles.Icns([("icp4", IconFiles.Png(16))]));

        // Signing seals the files as they lie, so it comes after the last of them is written and
        // before the archive is made.
        MacBundleSigning.Sign(Path.Combine(stage, "Ringbound.app"), Target.Name, Launchers.BundleIdentifier);
        Archives.Write(stage, $"{stage}.zip");
        return Archives.Read($"{stage}.zip", whole: true);
    }

    /// <summary>
    /// The signed files are laid out again and signed once more. Equal bytes show that the old
    /// signature is replaced, not added to, and that nothing in it changes from run to run.
    /// </summary>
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

    /// <summary>
    /// Each row changes a signed bundle in one place and names the message for the seal or hash
    /// which that place breaks.
    /// </summary>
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
        // The bundle must pass before the change, so that the message found afterwards is due to
        // it.
        Assert.Empty(PackageCheck.Check(target, files));
        var contents = "Ringbound.app/Contents";
        switch (change)
        {
            case "a resource":
                Flip(files, $"{target.LicenceFolder}/NOTICES.txt", 3);
                break;
            case "Info.plist":
                // The byte is found by a word in the text, and changing it only turns the g into a
                // capital: the file stays well-formed XML, and its hash alone gives the change
                // away.
                Flip(files, $"{contents}/Info.plist", Encoding.UTF8.GetString(files[$"{contents}/Info.plist"].Data).IndexOf("games", StringComparison.Ordinal));
                break;
            case "the seal":
                Flip(files, $"{contents}/{MacBundleSigning.SealFile}", Encoding.UTF8.GetString(files[$"{contents}/{MacBundleSigning.SealFile}"].Data).IndexOf("weight", StringComparison.Ordinal));
                break;
            case "a code page":
                // Byte 8199 lies in the third page, the one the message names by its start at
                // 8192.
                Flip(files, target.Program, 2 * 4096 + 7);
                break;
            // The byte lies 4,097 into the second slice, so the message counts the page from the
            // start of the slice, not of the file.
            case "a library's code page":
                // In the second processor's slice, which begins on a 16 KiB boundary after the first.
                Flip(files, $"{target.GameFolder}/libSkiaSharp.dylib", 2 * 16384 + 4096 + 1);
                break;
            case "a library signed anew":
                // This library has three pages instead of two and a valid signature of its own, so
                // its page hashes agree and only the bundle's seal can tell that it was exchanged.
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
                // The programs' folder is meant for code alone, so a text there gets a message of
                // its own, unlike the extra file under Resources.
                files[$"{target.GameFolder}/notes.txt"] = Plain("notes"u8.ToArray());
                break;
        }

        // Here the whole message has to be equal, page count and offset included.
        Assert.Contains(told, PackageCheck.Check(target, files));
    }

    /// <summary>
    /// Changes one bit of one byte, so the length stays and the content surely differs. The data is
    /// copied first and the entry replaced, which leaves the array of the old entry as it was. An
    /// index outside the file throws, as after a search that found nothing.
    /// </summary>
    static void Flip(Dictionary<string, Archives.Entry> files, string name, int at)
    {
        var data = files[name].Data.ToArray();
        data[at] ^= 0x20;
        files[name] = files[name] with { Data = data };
    }

    /// <summary>
    /// Processor and file types of Mach-O: 12 is ARM and 7 Intel, both with the bit for 64-bit
    /// code; 2 is a program and 6 a dynamic library.
    /// </summary>
    const uint ArmCpu = 0x0100000C, IntelCpu = 0x01000007, Executable = 2, Library = 6;

    /// <summary>
    /// The least Mach-O file the signer takes, unsigned: a header, __TEXT with one section after room for more load
    /// commands, and __LINKEDIT last. The pages are numbered so that each hashes apart.
    /// </summary>
    static byte[] MachCode(uint cpu, uint type, int pages, byte[]? carrying = null)
    {
        // The header takes 32 bytes, __TEXT with its section 152 and __LINKEDIT 72, so the
        // commands end at 256. The section begins at 1024, which leaves 768 bytes for the command
        // the signer adds. The last 100 bytes after the pages are the content of __LINKEDIT.
        const int Text = 32, Linkedit = Text + 72 + 80, Commands = Linkedit + 72, Section = 0x400, Tail = 100;
        var file = new byte[pages * 4096 + Tail];
        // The marks fill 64 bytes from 0x400 in each page, so what the program carries can begin
        // at 0x440 without covering the first.
        for (var page = 0; page < pages; page++)
            file.AsSpan(page * 4096 + Section, 64).Fill((byte)(page + 1));
        var span = file.AsSpan();
        // The header gives the 64-bit magic number, the processor, the file type, and the number
        // of load commands and their length together, 224 bytes.
        BinaryPrimitives.WriteUInt32LittleEndian(span, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(span[4..], cpu);
        BinaryPrimitives.WriteUInt32LittleEndian(span[12..], type);
        BinaryPrimitives.WriteUInt32LittleEndian(span[16..], 2);
        BinaryPrimitives.WriteUInt32LittleEndian(span[20..], Commands - 32);
        // __TEXT covers the file from its first byte, the header included, up to the end of the
        // pages.
        Segment(span[Text..], "__TEXT", 0, pages * 4096, sections: 1);
        "__text"u8.CopyTo(span[(Text + 72)..]);
        "__TEXT"u8.CopyTo(span[(Text + 72 + 16)..]);
        // A section's record holds its name at 0, its segment's name at 16, its size at 40 and its
        // place in the file at 48.
        BinaryPrimitives.WriteUInt64LittleEndian(span[(Text + 72 + 40)..], (ulong)(pages * 4096 - Section));
        BinaryPrimitives.WriteUInt32LittleEndian(span[(Text + 72 + 48)..], Section);
        Segment(span[Linkedit..], "__LINKEDIT", pages * 4096, Tail, sections: 0);
        // This comes after the marks and may write over those of later pages, whose content is
        // then that of the bundle.
        carrying?.CopyTo(span[(Section + 64)..]);
        return file;
    }

    /// <summary>
    /// Writes one 64-bit segment command at the start of the span. Its length counts the 80 bytes
    /// of each section's record, which the caller fills in behind it. The size in memory is rounded
    /// up to whole pages while the size in the file is exact, so 100 bytes of __LINKEDIT take 4096
    /// in memory.
    /// </summary>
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
        // Two slices need a header of 48 bytes, so the first lies at 16384. If it is 4,196 bytes
        // long it ends at 20,580, and the second lies at 32768.
        var offsets = new List<int>();
        var end = 8 + 20 * slices.Length;
        foreach (var slice in slices)
        {
            offsets.Add((end + 16383) / 16384 * 16384);
            end = offsets[^1] + slice.Length;
        }
        var file = new byte[end];
        // The universal header is big-endian, while the slices inside it are little-endian.
        BinaryPrimitives.WriteUInt32BigEndian(file, 0xCAFEBABE);
        BinaryPrimitives.WriteUInt32BigEndian(file.AsSpan(4), (uint)slices.Length);
        for (var index = 0; index < slices.Length; index++)
        {
            var arch = file.AsSpan(8 + 20 * index);
            // The processor is copied from the slice's own header, so the two cannot disagree.
            BinaryPrimitives.WriteUInt32BigEndian(arch, BinaryPrimitives.ReadUInt32LittleEndian(slices[index].AsSpan(4)));
            BinaryPrimitives.WriteUInt32BigEndian(arch[8..], (uint)offsets[index]);
            BinaryPrimitives.WriteUInt32BigEndian(arch[12..], (uint)slices[index].Length);
            // The alignment is given as a power of two: 2 to the 14th is 16384, the boundary used
            // above.
            BinaryPrimitives.WriteUInt32BigEndian(arch[16..], 14);
            slices[index].CopyTo(file.AsSpan(offsets[index]));
        }
        return file;
    }

    /// <summary>
    /// An entry with mode 644, readable by all and not runnable.
    /// </summary>
    static Archives.Entry Plain(byte[] data) => new((UnixFileMode)0b110_100_100, data.Length, data);

    /// <summary>
    /// An entry with mode 755, which everyone may run.
    /// </summary>
    static Archives.Entry Runnable(byte[] data) => new((UnixFileMode)0b111_101_101, data.Length, data);

    /// <summary>
    /// Only a 64-bit Mach-O header with its processor, and no commands or code behind it.
    /// </summary>
    static byte[] MachProgram(uint cpu)
    {
        var header = new byte[32];
        BinaryPrimitives.WriteUInt32LittleEndian(header, 0xFEEDFACF);
        BinaryPrimitives.WriteUInt32LittleEndian(header.AsSpan(4), cpu);
        return header;
    }

    /// <summary>The game's own libraries, and those of the natives the target needs, as the deps file names them.</summary>
    static List<(string Library, string File, Bundles.Kind Kind)> Libraries(Target target) =>
    [
        ("Ringbound.Game", "Ringbound.Game.dll", Bundles.Kind.Assembly),
        ("ppy.SDL3-CS", target.Natives[0], Bundles.Kind.Native),
        ("SkiaSharp.NativeAssets.Win32", target.Natives[1], Bundles.Kind.Native),
        ("SQLitePCLRaw.lib.e_sqlite3", target.Natives[2], Bundles.Kind.Native),
        .. target.Natives.Skip(3).Select(native => ("runtimepack.Microsoft.NETCore.App.Runtime.linux-x64", native, Bundles.Kind.Native)),
    ];

    static byte[] Deps(IEnumerable<(string Library, string File, Bundles.Kind Kind)> libraries)
    {
        // Files of one library are gathered under one key, since several natives may come from the
        // same runtime pack and a repeated key would throw. The first file decides whether the
        // whole group is listed as native or as runtime.
        var target = libraries.GroupBy(library => library.Library).ToDictionary(group => $"{group.Key}/1.0.0", group => new Dictionary<string, object>
        {
            [group.First().Kind == Bundles.Kind.Native ? "native" : "runtime"] = group.ToDictionary(library => $"runtimes/any/{library.File}", _ => new { }),
        });
        return JsonSerializer.SerializeToUtf8Bytes(new { targets = new Dictionary<string, object> { [".NETCoreApp,Version=v10.0/any"] = target } });
    }

    /// <summary>
    /// The least of the 64-bit single-file Windows program: headers, one section with a resource tree, the bundle's
    /// mark, and the bundle with the libraries and the runtime's settings.
    /// </summary>
    /// <param name="subsystem">2 windowed, 3 console.</param>
    /// <param name="icon">The side of the picture in its group of icons, or null for none.</param>
    /// <param name="version">The version its resource gives, or null for none.</param>
    /// <param name="game">The game's own library as the program carries it; compiled ahead where not given.</param>
    static byte[] WindowsProgram(ushort subsystem = 2, int? icon = 256, string? version = "", bool writeXorExecute = false,
        List<(string Library, string File, Bundles.Kind Kind)>? libraries = null, byte[]? game = null)
    {
        var resources = new List<(uint Type, byte[] Data)>();
        // The picture itself stands as the group's data, without the directory a compiled group of
        // icons has.
        if (icon is not null)
            resources.Add((14, IconFiles.Png(icon.Value)));
        // Null leaves the resource out, the default gives the package's own version, and any other
        // text, such as 0.9, is written as it is.
        if (version is not null)
            resources.Add((16, VersionResource(version == "" ? Package.Version : version)));
        // The headers and resources are built first, because the offsets in the bundle count from
        // the start of the program and so need the length of what stands before it.
        var host = PortableExecutable(subsystem, resources);
        libraries ??= Libraries(Target.All[0]);
        var settings = JsonSerializer.SerializeToUtf8Bytes(new { runtimeOptions = new { configProperties = new Dictionary<string, object> { ["System.Runtime.EnableWriteXorExecute"] = writeXorExecute } } });
        List<(string File, Bundles.Kind Kind, byte[] Data)> bundled =
        [
            .. libraries.Select(library => (library.File, library.Kind, GameLibrary(library.File, game))),
            ("Ringbound.Desktop.deps.json", Bundles.Kind.Deps, Deps(libraries)),
            ("Ringbound.Desktop.runtimeconfig.json", Bundles.Kind.RuntimeConfig, settings),
        ];

        return [.. host, .. BundleAt(host.Length, bundled)];
    }

    /// <summary>
    /// The managed code's bundle as the runtime's host finds it in a program, to lie at <paramref name="at"/>: the
    /// manifest's offset and the host's mark, the files, then the manifest of version 6 with its file count and name,
    /// where deps.json and runtimeconfig.json lie, its flags, and each file.
    /// </summary>
    static byte[] BundleAt(long at, List<(string File, Bundles.Kind Kind, byte[] Data)> bundled)
    {
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        // Eight bytes are kept free for the manifest's offset, which is known only after the files
        // are written and is filled in at the end.
        writer.Write(0L);
        writer.Write(Bundles.Mark);
        var offsets = new List<long>();
        foreach (var (_, _, data) in bundled)
        {
            // Offsets count from the start of the program, not of the bundle, hence the added
            // place of the bundle.
            offsets.Add(at + file.Position);
            writer.Write(data);
        }
        var header = at + file.Position;
        // Version 6 with minor number 0, then the file count and the bundle's name, which
        // BinaryWriter writes with its length in front.
        writer.Write(6u);
        writer.Write(0u);
        writer.Write(bundled.Count);
        writer.Write("bundle");
        // Offset and size of deps.json and of runtimeconfig.json and the flags take 8 bytes each,
        // 40 together. They stay zero, so both files can be found only through their kind in the
        // list below.
        writer.Write(new byte[40]);
        for (var index = 0; index < bundled.Count; index++)
        {
            // Each file gives its offset, its size, a compressed size of 0 because it is stored as
            // it is, its kind and its name.
            writer.Write(offsets[index]);
            writer.Write((long)bundled[index].Data.Length);
            writer.Write(0L);
            writer.Write((byte)bundled[index].Kind);
            writer.Write(bundled[index].File);
        }
        // The manifest's offset stands before the mark.
        file.Position = 0;
        writer.Write(header);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>The version resource as the package command compiles it for the program.</summary>
    static byte[] VersionResource(string version) =>
        ResourceEntries(WindowsResources.File(version, [(16, IconFiles.Png(16))])).Single(resource => resource.Type == 16).Data;

    /// <summary>A compiled resource file's entries: data and header sizes, the type and name as numbers, then the data, on four bytes.</summary>
    static List<(ushort Type, ushort Name, byte[] Data)> ResourceEntries(byte[] compiled)
    {
        var entries = new List<(ushort, ushort, byte[])>();
        for (var at = 0; at < compiled.Length;)
        {
            var (size, headerSize) = (BinaryPrimitives.ReadInt32LittleEndian(compiled.AsSpan(at)), BinaryPrimitives.ReadInt32LittleEndian(compiled.AsSpan(at + 4)));
            // The mark 0xFFFF says that a number follows instead of a text. An entry named by text
            // would be laid out differently, so it fails here rather than being misread.
            Assert.Equal((0xFFFF, 0xFFFF), (BinaryPrimitives.ReadUInt16LittleEndian(compiled.AsSpan(at + 8)), BinaryPrimitives.ReadUInt16LittleEndian(compiled.AsSpan(at + 12))));
            entries.Add((BinaryPrimitives.ReadUInt16LittleEndian(compiled.AsSpan(at + 10)), BinaryPrimitives.ReadUInt16LittleEndian(compiled.AsSpan(at + 14)), compiled.AsSpan(at + headerSize, size).ToArray()));
            // The next entry begins on the next multiple of four: a header of 32 bytes and 5 of
            // data end at 37, and the next stands at 40. Without this every later entry would be
            // read from the wrong place.
            at = (at + headerSize + size + 3) & ~3;
        }
        return entries;
    }

    /// <summary>Headers, one section, and in it a resource tree of one name and one language for each type, then the data.</summary>
    static byte[] PortableExecutable(ushort subsystem, List<(uint Type, byte[] Data)> resources)
    {
        // The PE signature stands at 0x40, so the COFF header follows at 0x44, then the optional
        // header of 240 bytes and the section table. All of it ends before 0x200, where the
        // section's data begins in the file; in memory the section lies at 0x1000.
        const int Coff = 0x44, Optional = Coff + 20, Sections = Optional + 240, Raw = 0x200, Rva = 0x1000;
        // The root's entries, each type's name and language levels of one entry, each data's address, then the data.
        var treeLength = 16 + 8 * resources.Count + resources.Count * (24 + 24 + 16);
        // Places count from the start of the section, each on a multiple of eight. With two
        // resources the tree takes 160 bytes, so a first one of 100 bytes ends at 260 and the
        // second begins at 264.
        var dataAt = new List<int>();
        var section = treeLength;
        foreach (var (_, data) in resources)
        {
            dataAt.Add(section);
            section = (section + data.Length + 7) & ~7;
        }
        // The section fills whole blocks of 512 bytes in the file: 700 bytes of content take 1024.
        var rawSize = (section + 0x1FF) & ~0x1FF;
        var file = new byte[Raw + rawSize];
        var span = file.AsSpan();
        "MZ"u8.CopyTo(span);
        // At 0x3C the old DOS header points to the PE signature.
        BinaryPrimitives.WriteInt32LittleEndian(span[0x3C..], 0x40);
        "PE\0\0"u8.CopyTo(span[0x40..]);
        // The COFF header names the x64 processor, one section, the length of the optional header,
        // and an executable that may use large addresses.
        BinaryPrimitives.WriteUInt16LittleEndian(span[Coff..], 0x8664);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Coff + 2)..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Coff + 16)..], 240);
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Coff + 18)..], 0x22);
        // 0x20B marks the 64-bit form of the optional header, in which the fields below have their
        // places. The section is aligned to 0x1000 in memory and 0x200 in the file, matching Rva
        // and Raw.
        BinaryPrimitives.WriteUInt16LittleEndian(span[Optional..], 0x20B);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 32)..], Rva);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 36)..], Raw);
        // The image in memory is one page for the headers and the section rounded up to whole
        // pages.
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 56)..], Rva + ((rawSize + 0xFFF) & ~0xFFF));
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 60)..], Raw);
        // This field decides whether Windows opens a console for the program.
        BinaryPrimitives.WriteUInt16LittleEndian(span[(Optional + 68)..], subsystem);
        // The number of data directories that follow; the resource table can only be found if it
        // is counted in.
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 108)..], 16);
        // The resource table is the third directory.
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 112 + 16)..], Rva);
        // The directory gives the length in use, whereas the section's header gives it rounded up
        // to whole blocks.
        BinaryPrimitives.WriteInt32LittleEndian(span[(Optional + 112 + 20)..], section);
        ".rsrc"u8.CopyTo(span[Sections..]);
        // The section's size and address in memory, then its size and place in the file, and last
        // its flags: initialised data that may be read.
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 8)..], rawSize);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 12)..], Rva);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 16)..], rawSize);
        BinaryPrimitives.WriteInt32LittleEndian(span[(Sections + 20)..], Raw);
        BinaryPrimitives.WriteUInt32LittleEndian(span[(Sections + 36)..], 0x40000040);

        var tree = span[Raw..];
        // A directory table of 16 bytes ends with its count of entries named by number. The types
        // are expected in rising order, as WindowsProgram adds them.
        BinaryPrimitives.WriteUInt16LittleEndian(tree[14..], (ushort)resources.Count);
        for (var index = 0; index < resources.Count; index++)
        {
            var (type, data) = resources[index];
            // Each resource has 64 bytes of its own after the root: two tables with one entry
            // each, 24 bytes apiece, and 16 for the data's address. With two resources the first
            // has its name table at 32, its language table at 56 and its address at 80, and the
            // second begins at 96.
            var name = 16 + 8 * resources.Count + 64 * index;
            var (language, address) = (name + 24, name + 48);
            BinaryPrimitives.WriteUInt32LittleEndian(tree[(16 + 8 * index)..], type);
            // The highest bit says that the offset leads to another table. The language entry
            // leaves it out, because its offset leads to the data's address.
            BinaryPrimitives.WriteUInt32LittleEndian(tree[(16 + 8 * index + 4)..], 0x80000000 | (uint)name);
            BinaryPrimitives.WriteUInt16LittleEndian(tree[(name + 14)..], 1);
            BinaryPrimitives.WriteUInt32LittleEndian(tree[(name + 16)..], 1);
            BinaryPrimitives.WriteUInt32LittleEndian(tree[(name + 20)..], 0x80000000 | (uint)language);
            BinaryPrimitives.WriteUInt16LittleEndian(tree[(language + 14)..], 1);
            BinaryPrimitives.WriteUInt32LittleEndian(tree[(language + 20)..], (uint)address);
            // Offsets within the tree count from the section's start, but the data is given by its
            // address in memory, so the section's own address is added.
            BinaryPrimitives.WriteInt32LittleEndian(tree[address..], Rva + dataAt[index]);
            BinaryPrimitives.WriteInt32LittleEndian(tree[(address + 4)..], data.Length);
            data.CopyTo(tree[dataAt[index]..]);
        }
        return file;
    }

    /// <summary>
    /// Gives the side of a square PNG from the header that follows its signature, width at 16 and
    /// height at 20, both big-endian. Data that is no PNG, or a picture that is not square, fails
    /// the test that asked.
    /// </summary>
    static int PngSide(ReadOnlySpan<byte> png)
    {
        Assert.True(png[..8].SequenceEqual((byte[])[0x89, 0x50, 0x4E, 0x47, 0x0D, 0x0A, 0x1A, 0x0A]));
        Assert.Equal(BinaryPrimitives.ReadInt32BigEndian(png[16..]), BinaryPrimitives.ReadInt32BigEndian(png[20..]));
        return BinaryPrimitives.ReadInt32BigEndian(png[16..]);
    }
}
