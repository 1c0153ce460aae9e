namespace Ringbound.Tools;

/// <summary>One system that a release package is made for, and the form its players expect.</summary>
internal sealed record Target(string Runtime, Shape Shape)
{
    public const string Name = "Ringbound";

    public static readonly Target[] All =
    [
        new("win-x64", Shape.WindowsZip),
        new("osx-arm64", Shape.MacBundle),
        new("osx-x64", Shape.MacBundle),
        new("linux-x64", Shape.LinuxTarball),
    ];

    public string FileName => $"{Name}-{Package.Version}-{Runtime}{(Shape == Shape.LinuxTarball ? ".tar.gz" : ".zip")}";

    /// <summary>Where the game's own files lie inside the package.</summary>
    public string GameFolder => Shape == Shape.MacBundle ? $"{Name}.app/Contents/MacOS" : Name;

    public string Program => $"{GameFolder}/{Name}{(Shape == Shape.WindowsZip ? ".exe" : "")}";

    public string LicenceFolder => Shape == Shape.MacBundle ? $"{Name}.app/Contents/Resources/licences" : $"{Name}/licences";

    /// <summary>
    /// On macOS the runtime and the managed code are bundled into the program, so that the bundle's seal covers them as
    /// code and Contents/MacOS holds nothing else; their debug files go inside the assemblies. The deps file, bundled
    /// too, is also written beside it for the licences to be read from. A Windows player finds the one program at once.
    /// Wine cannot map a library from inside the program, so there the host unpacks them all beside the player's other
    /// temporary files at the first start; the symbols ride in the libraries.
    /// </summary>
    public string[] PublishProperties(string output) => Shape switch
    {
        Shape.MacBundle => ["-p:PublishSingleFile=true", "-p:DebugType=embedded", $"-p:PublishDepsFilePath={Path.Combine(output, DepsFile)}"],
        Shape.WindowsZip => ["-p:PublishSingleFile=true", "-p:IncludeAllContentForSelfExtract=true", "-p:DebugType=embedded"],
        _ => [],
    };

    public const string DepsFile = "Ringbound.Desktop.deps.json";

    /// <summary>The window, the pictures, the service's database and the runtime itself; on Windows and macOS inside the program, whose host holds the runtime.</summary>
    public string[] Natives => Shape switch
    {
        Shape.WindowsZip => ["SDL3.dll", "libSkiaSharp.dll", "e_sqlite3.dll"],
        Shape.MacBundle => ["libSDL3.dylib", "libSkiaSharp.dylib", "libe_sqlite3.dylib"],
        _ => ["libSDL3.so", "libSkiaSharp.so", "libe_sqlite3.so", "libcoreclr.so"],
    };
}

internal enum Shape
{
    /// <summary>A folder with a windowed program that carries the icon.</summary>
    WindowsZip,

    /// <summary>An application bundle that the Finder opens.</summary>
    MacBundle,

    /// <summary>A folder with a desktop entry and its icon.</summary>
    LinuxTarball,
}
