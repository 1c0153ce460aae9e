using System.Text;
using System.Text.Json;

namespace Ringbound.Tools;

/// <summary>A part made by others, the libraries of the deps file it comes as, and the texts that licence it.</summary>
/// <param name="Libraries">Names in the deps file; one that ends in a dot names each library it begins.</param>
/// <param name="Carried">Native libraries that hold it inside them, by their file name without "lib" and extension.</param>
/// <param name="Package">A library whose own package holds the texts that are not in the repository.</param>
internal sealed record Component(string Name, string Licence, string[] Texts, string[] Libraries, string[]? Carried = null, string? Package = null)
{
    public bool Names(string library) => Libraries.Any(name => name == library || name.EndsWith('.') && library.StartsWith(name, StringComparison.Ordinal));
}

/// <summary>
/// The licence texts of what a package really holds: every managed assembly and native library in it is found in the
/// deps file's libraries, and every library there in the table of known ones.
/// </summary>
internal static class Licences
{
    public const string Notices = "NOTICES.txt";

    static readonly (string Name, string Licence, string Text, string Source)[] Content =
    [
        ("Pretendard (the font)", "SIL Open Font License 1.1", "Pretendard-OFL.txt", "src/Ringbound.Content/Fonts/LICENSE.txt"),
        ("flag-icons (the flags)", "MIT", "flag-icons-MIT.txt", "src/Ringbound.Content/Flags/LICENSE.txt"),
    ];

    public static readonly Component[] Known =
    [
        new("Ringbound", "the game's own", [], ["Ringbound."]),
        new(".NET runtime and libraries", "MIT", ["dotnet-LICENSE.txt", "dotnet-THIRD-PARTY-NOTICES.txt"],
            ["runtimepack.Microsoft.NETCore.App.Runtime.", "System.Security.Cryptography.ProtectedData"], Package: "runtimepack.Microsoft.NETCore.App.Runtime."),
        new("ASP.NET Core", "MIT", ["aspnetcore-LICENSE.txt", "aspnetcore-THIRD-PARTY-NOTICES.txt"],
            ["runtimepack.Microsoft.AspNetCore.App.Runtime."], Package: "runtimepack.Microsoft.AspNetCore.App.Runtime."),
        new("SkiaSharp, Skia", "MIT, BSD 3-Clause", ["SkiaSharp-LICENSE.txt", "SkiaSharp-THIRD-PARTY-NOTICES.txt"],
            ["SkiaSharp", "SkiaSharp.NativeAssets."], Package: "SkiaSharp.NativeAssets."),
        new("SDL3-CS", "MIT", ["SDL3-CS-MIT.txt"], ["ppy.SDL3-CS"]),
        new("SDL 3", "zlib", ["SDL3-zlib.txt"], [], Carried: ["SDL3"]),
        new("HIDAPI, inside SDL 3", "BSD 3-Clause", ["hidapi-BSD.txt"], [], Carried: ["SDL3"]),
        new("Microsoft.Data.Sqlite, Microsoft Authentication Library and its extensions", "MIT", ["Microsoft-MIT.txt"],
            ["Microsoft.Data.Sqlite", "Microsoft.Data.Sqlite.Core", "Microsoft.Identity.Client", "Microsoft.Identity.Client.Extensions.Msal", "Microsoft.IdentityModel.Abstractions"]),
        new("SQLite", "public domain", ["SQLite-blessing.txt"], [], Carried: ["e_sqlite3"]),
        new("SQLitePCLRaw", "Apache 2.0", ["SQLitePCLRaw-Apache-2.0.txt", "Apache-2.0.txt"], ["SQLitePCLRaw."]),
        new("Npgsql", "PostgreSQL License", ["Npgsql-PostgreSQL.txt"], ["Npgsql"]),
        new("Unicode's confusables, a part of which is the service's table of look-alike characters", "Unicode License v3", ["Unicode-v3.txt"], ["Ringbound.Backend"]),
    ];

    /// <summary>What a package holds, read from its files by their paths.</summary>
    /// <param name="Deps">The game's deps file, or null where there is none.</param>
    /// <param name="Held">The file names of its managed assemblies and native libraries.</param>
    public sealed record Holdings(byte[]? Deps, List<string> Held);

    /// <summary>A single-file program's own bundle, with the libraries beside it, where there is one; else the files themselves.</summary>
    public static Holdings Read(IReadOnlyDictionary<string, byte[]> files)
    {
        foreach (var (path, data) in files)
            if ((path.EndsWith(".exe", StringComparison.Ordinal) || path.EndsWith("Contents/MacOS/Ringbound", StringComparison.Ordinal)) && Bundles.Read(data) is { Count: > 0 } bundle)
                return new(bundle.Values.FirstOrDefault(entry => entry.Kind == Bundles.Kind.Deps)?.Data,
                    [.. bundle.Where(entry => entry.Value.Kind is Bundles.Kind.Assembly or Bundles.Kind.Native).Select(entry => Path.GetFileName(entry.Key)),
                        .. files.Keys.Where(IsLibrary).Select(file => Path.GetFileName(file))]);
        return new(files.FirstOrDefault(file => file.Key.EndsWith(".deps.json", StringComparison.Ordinal) && Path.GetFileName(file.Key).StartsWith("Ringbound.Desktop", StringComparison.Ordinal)).Value,
            [.. files.Keys.Where(IsLibrary).Select(path => Path.GetFileName(path))]);
    }

    static bool IsLibrary(string path) =>
        path.EndsWith(".dll", StringComparison.Ordinal) || path.EndsWith(".dylib", StringComparison.Ordinal) || path.EndsWith(".so", StringComparison.Ordinal);

    /// <returns>The components a package holds, and what it holds that no known licence covers.</returns>
    public static (List<Component> Used, List<string> Unknown) Match(Holdings holdings)
    {
        var used = new List<Component> { };
        var unknown = new List<string>();
        if (holdings.Deps is null)
            return (used, ["the deps file, which names the libraries"]);
        var libraries = Libraries(holdings.Deps);
        foreach (var (library, _) in libraries)
        {
            var components = Known.Where(component => component.Names(library)).ToList();
            if (components.Count == 0)
                unknown.Add($"library {library}");
            used.AddRange(components);
        }
        // The image compiled ahead holds the code of libraries that the deps file names, and nothing else.
        foreach (var file in holdings.Held.Distinct().Where(file => !file.EndsWith(".r2r.dll", StringComparison.Ordinal)))
        {
            if (!libraries.Any(library => library.Value.Contains(file)))
                unknown.Add(file);
            var stem = Path.GetFileNameWithoutExtension(file) is var name && name.StartsWith("lib", StringComparison.Ordinal) ? name[3..] : Path.GetFileNameWithoutExtension(file);
            used.AddRange(Known.Where(component => component.Carried?.Contains(stem) == true));
        }
        return ([.. used.Distinct().Where(component => component.Texts.Length > 0)], unknown);
    }

    /// <summary>Every text a package with these components carries.</summary>
    public static IEnumerable<string> Texts(IEnumerable<Component> used) =>
        [Notices, .. Content.Select(part => part.Text), .. used.SelectMany(component => component.Texts).Distinct()];

    /// <summary>Each library of the deps file that brings files, with the names of its files.</summary>
    static Dictionary<string, HashSet<string>> Libraries(byte[] deps)
    {
        using var json = JsonDocument.Parse(deps);
        var libraries = new Dictionary<string, HashSet<string>>();
        foreach (var target in json.RootElement.GetProperty("targets").EnumerateObject())
            foreach (var library in target.Value.EnumerateObject())
            {
                var files = new[] { "runtime", "native" }
                    .SelectMany(kind => library.Value.TryGetProperty(kind, out var assets) ? assets.EnumerateObject().Select(asset => Path.GetFileName(asset.Name)) : [])
                    .ToHashSet();
                if (files.Count > 0)
                    libraries[library.Name.Split('/')[0]] = files;
            }
        return libraries;
    }

    /// <param name="published">A publish folder: its deps file names the exact runtime and native packages.</param>
    /// <exception cref="InvalidOperationException">The build holds a library with no known licence.</exception>
    public static void Write(string repository, string published, string folder)
    {
        var files = Directory.EnumerateFiles(published, "*", SearchOption.AllDirectories)
            .Where(file => IsLibrary(file) || file.EndsWith(".json", StringComparison.Ordinal) || file.EndsWith(".exe", StringComparison.Ordinal))
            .ToDictionary(file => Path.GetRelativePath(published, file), File.ReadAllBytes);
        var holdings = Read(files);
        var (used, unknown) = Match(holdings);
        if (unknown.Count > 0)
            throw new InvalidOperationException($"No known licence for {string.Join(", ", unknown)}: add it to the table in {nameof(Licences)}.");

        Directory.CreateDirectory(folder);
        var own = Path.Combine(repository, "tools", "Ringbound.Tools", "Packages", "Licences");
        foreach (var (_, _, text, source) in Content)
            Copy(Path.Combine(repository, source), folder, text);
        var packages = UsedPackages(holdings.Deps!);
        foreach (var component in used)
            foreach (var text in component.Texts)
                Copy(File.Exists(Path.Combine(own, text)) ? Path.Combine(own, text) : FromPackage(Folder(packages, component.Package!), text), folder, text);
        File.WriteAllText(Path.Combine(folder, Notices), NoticesText(used));
    }

    static string NoticesText(List<Component> used)
    {
        var text = new StringBuilder("""
            Ringbound carries the following third-party software. The pictures, the sounds and the music are made by the
            game's own code. Each part's licence is in the files named beside it, in this folder.


            """);
        foreach (var (name, licence, file, _) in Content)
            text.AppendLine(Line(name, licence, [file]));
        foreach (var component in used)
            text.AppendLine(Line(component.Name, component.Licence, component.Texts));
        return text.ToString();

        static string Line(string name, string licence, string[] texts) => $"  {name} {new string('.', Math.Max(3, 40 - name.Length))} {licence}; {string.Join(", ", texts)}";
    }

    /// <summary>A package's LICENSE or THIRD-PARTY-NOTICES, by the end of the name it is given here.</summary>
    static string FromPackage(string package, string text)
    {
        var name = text[(text.IndexOf('-') + 1)..];
        // The packages spell the extension in either case.
        return Directory.EnumerateFiles(package).FirstOrDefault(file => Path.GetFileName(file).Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? throw new FileNotFoundException($"{package} holds no {name}");
    }

    static void Copy(string file, string folder, string name)
    {
        var copy = Path.Combine(folder, name);
        File.Copy(file, copy, overwrite: true);
        // Some packages mark their texts as programs.
        if (!OperatingSystem.IsWindows())
            File.SetUnixFileMode(copy, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
    }

    /// <summary>Name/version of every library in the deps file.</summary>
    static List<string> UsedPackages(byte[] deps)
    {
        using var json = JsonDocument.Parse(deps);
        return [.. json.RootElement.GetProperty("libraries").EnumerateObject().Select(library => library.Name)];
    }

    static string Folder(List<string> packages, string prefix)
    {
        var found = packages.FirstOrDefault(package => package.StartsWith(prefix, StringComparison.OrdinalIgnoreCase))
            ?? throw new InvalidOperationException($"The build uses no {prefix}* package.");
        var (name, version) = (found.Split('/')[0], found.Split('/')[1]);
        if (name.StartsWith("runtimepack.", StringComparison.Ordinal))
            name = name["runtimepack.".Length..];
        return Path.Combine(PackageCache, name.ToLowerInvariant(), version);
    }

    static string PackageCache =>
        Environment.GetEnvironmentVariable("NUGET_PACKAGES") is { Length: > 0 } cache ? cache
        : Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".nuget", "packages");
}
