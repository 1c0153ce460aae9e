using System.Diagnostics;
using System.Reflection;

namespace Ringbound.Tools;

/// <summary>Builds the game self-contained for every system and packs each build as its players expect it.</summary>
internal static class Package
{
    public const string Command = "package";

    const string Game = "Ringbound.Desktop";

    public static string Version =>
        typeof(Package).Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion;

    /// <returns>Whether every package was made and passed its check.</returns>
    public static bool Make(string folder)
    {
        var repository = Repository();
        Directory.CreateDirectory(folder);
        var work = Directory.CreateTempSubdirectory("ringbound-package-");
        try
        {
            var resources = Path.Combine(work.FullName, "Ringbound.res");
            File.WriteAllBytes(resources, WindowsResources.File(Version, IconFiles.WindowsImages()));
            foreach (var target in Target.All)
            {
                var clock = Stopwatch.StartNew();
                var stage = Path.Combine(work.FullName, $"{target.Runtime}-package");
                Lay(repository, target, resources, work.FullName, stage);
                var archive = Path.Combine(folder, target.FileName);
                Archives.Write(stage, archive);
                Console.WriteLine($"{target.FileName}: {new FileInfo(archive).Length / 1e6:0} MB in {clock.Elapsed.TotalSeconds:0} s");
            }
        }
        finally
        {
            work.Delete(recursive: true);
        }
        var faults = PackageCheck.Check(folder);
        foreach (var fault in faults)
            Console.Error.WriteLine($"FAULT: {fault}");
        Console.WriteLine(faults.Count == 0 ? $"All {Target.All.Length} packages checked." : $"{faults.Count} faults.");
        return faults.Count == 0;
    }

    /// <summary>Publishes the game for one system and lays its package out in <paramref name="stage"/>, as its archive holds it.</summary>
    /// <param name="resources">The Windows program's icon and version, compiled.</param>
    public static void Lay(string repository, Target target, string resources, string work, string stage)
    {
        var published = Path.Combine(work, target.Runtime);
        Publish(Path.Combine(repository, "src", Game, $"{Game}.csproj"), target.Runtime, published, [$"-p:RingboundResources={resources}", .. target.PublishProperties(published)]);
        Stage(repository, target, published, stage);
    }

    /// <summary>Self-contained, and compiled ahead as the project's runtime settings say.</summary>
    public static void Publish(string project, string runtime, string output, params string[] properties)
    {
        using var dotnet = Process.Start(new ProcessStartInfo("dotnet",
            ["publish", project, "-c", "Release", "-r", runtime, "--self-contained", "-o", output, "-v:q", "-nologo", .. properties]))!;
        dotnet.WaitForExit();
        if (dotnet.ExitCode != 0)
            throw new InvalidOperationException($"Publishing {Path.GetFileNameWithoutExtension(project)} for {runtime} failed.");
    }

    static void Stage(string repository, Target target, string published, string stage)
    {
        var game = Directory.CreateDirectory(Path.Combine(stage, target.GameFolder)).FullName;
        foreach (var file in Directory.EnumerateFiles(published))
        {
            var name = Path.GetFileName(file);
            // A Mac program carries its deps file; the copy beside it was for the licences.
            if (Leaves(name) || target.Shape == Shape.MacBundle && name == Target.DepsFile)
                continue;
            // The player starts the game by its own name.
            var renamed = name == Game ? Target.Name : name == $"{Game}.exe" ? $"{Target.Name}.exe" : name;
            File.Copy(file, Path.Combine(target.Shape == Shape.MacBundle ? MacPlace(stage, file) : game, renamed));
        }
        Licences.Write(repository, published, Path.Combine(stage, target.LicenceFolder));
        switch (target.Shape)
        {
            case Shape.MacBundle:
                var contents = Path.Combine(stage, $"{Target.Name}.app", "Contents");
                File.WriteAllText(Path.Combine(contents, "Info.plist"), Launchers.InfoPlist(Version));
                File.WriteAllBytes(Path.Combine(contents, "Resources", Launchers.MacIcon), IconFiles.Icns());
                // Last, so that the seal covers all of the above.
                MacBundleSigning.Sign(Path.Combine(stage, $"{Target.Name}.app"), Target.Name, Launchers.BundleIdentifier);
                break;
            case Shape.LinuxTarball:
                File.WriteAllBytes(Path.Combine(game, Launchers.LinuxIcon), IconFiles.Png(IconFiles.LinuxSize));
                File.WriteAllText(Path.Combine(game, Launchers.DesktopEntry), Launchers.LinuxEntry);
                var script = Path.Combine(game, Launchers.AddToMenu);
                File.WriteAllText(script, Launchers.AddToMenuScript);
                if (!OperatingSystem.IsWindows())
                    File.SetUnixFileMode(script, File.GetUnixFileMode(script) | UnixFileMode.UserExecute | UnixFileMode.GroupExecute | UnixFileMode.OtherExecute);
                break;
        }
    }

    /// <summary>Only code lies in Contents/MacOS, as the bundle's seal would take anything else there for unsigned code.</summary>
    static string MacPlace(string stage, string file)
    {
        using var data = File.OpenRead(file);
        var head = new byte[8];
        var code = data.ReadAtLeast(head, head.Length, throwOnEndOfStream: false) == head.Length && MachOSigning.IsMachO(head);
        return Directory.CreateDirectory(Path.Combine(stage, $"{Target.Name}.app", "Contents", code ? "MacOS" : "Resources")).FullName;
    }

    /// <summary>
    /// The service's own program comes along as the game's library, but a player has one program to start. The native
    /// libraries' debug files are larger than the game and help nobody who plays it.
    /// </summary>
    static bool Leaves(string name) =>
        name.StartsWith("Ringbound.Backend", StringComparison.Ordinal) && !name.EndsWith(".dll", StringComparison.Ordinal) && !name.EndsWith(".pdb", StringComparison.Ordinal)
        || name.EndsWith(".pdb", StringComparison.Ordinal) && !name.StartsWith("Ringbound.", StringComparison.Ordinal);

    public static string Repository()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
            if (File.Exists(Path.Combine(folder.FullName, "Ringbound.slnx")))
                return folder.FullName;
        throw new InvalidOperationException("The package command runs from the repository's build.");
    }
}
