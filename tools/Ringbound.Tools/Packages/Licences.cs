using System.Text.Json;

namespace Ringbound.Tools;

/// <summary>The licence texts of what the game carries, gathered from the repository and from the packages it was built of.</summary>
internal static class Licences
{
    /// <summary>Every package holds these, whatever its system.</summary>
    public static readonly string[] Names =
    [
        "NOTICES.txt", "Apache-2.0.txt", "Pretendard-OFL.txt", "flag-icons-MIT.txt",
        "dotnet-LICENSE.txt", "dotnet-THIRD-PARTY-NOTICES.txt", "aspnetcore-LICENSE.txt", "aspnetcore-THIRD-PARTY-NOTICES.txt",
        "SkiaSharp-LICENSE.txt", "SkiaSharp-THIRD-PARTY-NOTICES.txt",
    ];

    /// <param name="published">A publish folder: its deps file names the exact runtime and native packages.</param>
    public static void Write(string repository, string published, string folder)
    {
        Directory.CreateDirectory(folder);
        var own = Path.Combine(repository, "tools", "Ringbound.Tools", "Packages", "Licences");
        Copy(Path.Combine(own, "NOTICES.txt"), folder, "NOTICES.txt");
        Copy(Path.Combine(own, "Apache-2.0.txt"), folder, "Apache-2.0.txt");
        Copy(Path.Combine(repository, "src", "Ringbound.Content", "Fonts", "LICENSE.txt"), folder, "Pretendard-OFL.txt");
        Copy(Path.Combine(repository, "src", "Ringbound.Content", "Flags", "LICENSE.txt"), folder, "flag-icons-MIT.txt");

        var packages = UsedPackages(published);
        CopyFrom(Folder(packages, "runtimepack.Microsoft.NETCore.App.Runtime."), "dotnet", folder);
        CopyFrom(Folder(packages, "runtimepack.Microsoft.AspNetCore.App.Runtime."), "aspnetcore", folder);
        CopyFrom(Folder(packages, "SkiaSharp.NativeAssets."), "SkiaSharp", folder);
    }

    static void CopyFrom(string package, string prefix, string folder)
    {
        foreach (var name in new[] { "LICENSE", "THIRD-PARTY-NOTICES" })
        {
            // The packages spell the extension in either case.
            var file = Directory.EnumerateFiles(package).FirstOrDefault(file => Path.GetFileName(file).Equals($"{name}.txt", StringComparison.OrdinalIgnoreCase))
                ?? throw new FileNotFoundException($"{package} holds no {name}.txt");
            Copy(file, folder, $"{prefix}-{name}.txt");
        }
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
    static List<string> UsedPackages(string published)
    {
        var deps = Directory.GetFiles(published, "Ringbound.Desktop.deps.json").Single();
        using var json = JsonDocument.Parse(File.ReadAllBytes(deps));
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
