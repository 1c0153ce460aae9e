using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Xml;
using System.Xml.Linq;

namespace Ringbound.Tools;

/// <summary>
/// Seals an application bundle ad hoc, once everything is in it: each library in Contents/MacOS is signed as nested
/// code, every other file is hashed into Contents/_CodeSignature/CodeResources, and the main program's signature binds
/// Info.plist and that list. A file changed, added or removed afterwards breaks the seal.
/// </summary>
internal static class MacBundleSigning
{
    public const string SealFile = "_CodeSignature/CodeResources";

    /// <param name="app">The .app folder.</param>
    /// <param name="program">The main program's name in Contents/MacOS.</param>
    public static void Sign(string app, string program, string identifier)
    {
        var contents = Path.Combine(app, "Contents");
        var main = $"MacOS/{program}";
        var mainCpu = CpuOf(Path.Combine(contents, main));
        Directory.CreateDirectory(Path.Combine(contents, "_CodeSignature"));

        var files = new SortedDictionary<string, XElement>(StringComparer.Ordinal);
        var legacy = new SortedDictionary<string, XElement>(StringComparer.Ordinal);
        foreach (var file in Directory.EnumerateFiles(contents, "*", SearchOption.AllDirectories))
        {
            var name = Path.GetRelativePath(contents, file).Replace('\\', '/');
            // The main program carries the seal; Info.plist and the seal itself are bound into its signature.
            if (name == main || name == "Info.plist" || name == SealFile)
                continue;
            if (name.StartsWith("MacOS/", StringComparison.Ordinal))
            {
                if (!MachOSigning.IsMachO(File.ReadAllBytes(file)))
                    throw new InvalidDataException($"{name} is no program, and only code may lie in Contents/MacOS.");
                var slices = MachOSigning.Sign(file, Path.GetFileNameWithoutExtension(file));
                // Any slice satisfies the requirement; the one for the main program's processor is named.
                var hash = slices.TryGetValue(mainCpu, out var own) ? own : slices.Values.First();
                files[name] = Dict(
                    ("cdhash", new XElement("data", Convert.ToBase64String(hash))),
                    ("requirement", new XElement("string", string.Join(" or ", slices.Values.Select(slice => $"cdhash H\"{Convert.ToHexStringLower(slice)}\"")))));
                continue;
            }
            var bytes = File.ReadAllBytes(file);
            var sha1 = new XElement("data", Convert.ToBase64String(SHA1.HashData(bytes)));
            files[name] = Dict(("hash", sha1), ("hash2", new XElement("data", Convert.ToBase64String(SHA256.HashData(bytes)))));
            if (name.StartsWith("Resources/", StringComparison.Ordinal))
                legacy[name] = new XElement(sha1);
        }

        var seal = new XElement("dict",
            new XElement("key", "files"), new XElement("dict", Entries(legacy)),
            new XElement("key", "files2"), new XElement("dict", Entries(files)),
            new XElement("key", "rules"), Rules(LegacyRules),
            new XElement("key", "rules2"), Rules(CurrentRules));
        var sealPath = Path.Combine(contents, SealFile);
        using (var writer = XmlWriter.Create(sealPath, new XmlWriterSettings { Encoding = new UTF8Encoding(false), Indent = true }))
            Plist(seal).Save(writer);

        MachOSigning.Sign(Path.Combine(contents, main), identifier, new Dictionary<int, byte[]>
        {
            [MachOSigning.InfoSlot] = SHA256.HashData(File.ReadAllBytes(Path.Combine(contents, "Info.plist"))),
            [MachOSigning.ResourcesSlot] = SHA256.HashData(File.ReadAllBytes(sealPath)),
        });
    }

    /// <summary>The processor a thin Mach-O file is for, from its header.</summary>
    static uint CpuOf(string file)
    {
        using var data = File.OpenRead(file);
        var header = new byte[8];
        data.ReadExactly(header);
        return BinaryPrimitives.ReadUInt32LittleEndian(header.AsSpan(4));
    }

    static XDocument Plist(XElement root) => new(
        new XDeclaration("1.0", "UTF-8", null),
        new XDocumentType("plist", "-//Apple//DTD PLIST 1.0//EN", "http://www.apple.com/DTDs/PropertyList-1.0.dtd", null),
        new XElement("plist", new XAttribute("version", "1.0"), root));

    static IEnumerable<XElement> Entries(SortedDictionary<string, XElement> entries) =>
        entries.SelectMany(entry => new[] { new XElement("key", entry.Key), entry.Value });

    static XElement Dict(params (string Key, XElement Value)[] entries) =>
        new("dict", entries.SelectMany(entry => new[] { new XElement("key", entry.Key), entry.Value }));

    /// <summary>A rule is sealed plainly (true), or with a weight and whether it is omitted, optional or nested code.</summary>
    static XElement Rules((string Pattern, string? Flag, int Weight)[] rules) => new("dict", rules.SelectMany(rule => new[]
    {
        new XElement("key", rule.Pattern),
        rule.Weight == 0 ? new XElement("true")
            : new XElement("dict", (rule.Flag is null ? Enumerable.Empty<XElement>() : [new XElement("key", rule.Flag), new XElement("true")])
                .Append(new XElement("key", "weight")).Append(new XElement("real", rule.Weight))),
    }));

    // The rules the system's own signing writes for an application, for the old list and the current one.
    static readonly (string, string?, int)[] LegacyRules =
    [
        ("^Resources/", null, 0),
        (@"^Resources/.*\.lproj/", "optional", 1000),
        (@"^Resources/.*\.lproj/locversion.plist$", "omit", 1100),
        (@"^Resources/Base\.lproj/", null, 1010),
        ("^version.plist$", null, 0),
    ];

    static readonly (string, string?, int)[] CurrentRules =
    [
        (@".*\.dSYM($|/)", null, 11),
        (@"^(.*/)?\.DS_Store$", "omit", 2000),
        ("^(Frameworks|SharedFrameworks|PlugIns|Plug-ins|XPCServices|Helpers|MacOS|Library/(Automator|Spotlight|LoginItems))/", "nested", 10),
        ("^.*", null, 0),
        (@"^Info\.plist$", "omit", 20),
        ("^PkgInfo$", "omit", 20),
        ("^Resources/", null, 20),
        (@"^Resources/.*\.lproj/", "optional", 1000),
        (@"^Resources/.*\.lproj/locversion.plist$", "omit", 1100),
        (@"^Resources/Base\.lproj/", null, 1010),
        ("^[^/]+$", "nested", 10),
        ("^embedded\\.provisionprofile$", null, 20),
        (@"^version\.plist$", null, 20),
    ];
}
