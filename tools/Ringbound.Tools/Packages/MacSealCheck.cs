/*
 * Gathers every fault it finds in a bundle's seal as a line of text; an empty result means that
 * the seal holds. Check first takes each Mach-O file apart with Slices and has Verify re-hash each
 * slice, keeping what the good ones say of themselves in Signed records. It then compares those
 * records and the plain files with the main program's signature and the lists in CodeResources,
 * and at last looks for files that the list leaves out. The signature checks must come first,
 * since the later steps compare code by the hashes they yield.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;
using System.Xml.Linq;

namespace Ringbound.Tools;

/// <summary>
/// Checks a bundle's seal from the files alone, with a reading of the formats of its own rather than the signer's: every
/// code page of every program against its signature, Info.plist and CodeResources against the main program's, every
/// sealed file against CodeResources, and no file left out of it.
/// </summary>
internal static class MacSealCheck
{
    const string SealName = "_CodeSignature/CodeResources";

    /// <summary>
    /// The work is done at the call, not while the result is read. Most faults are collected and
    /// the check goes on, but a missing or unreadable seal ends it, as there is nothing left to
    /// compare with.
    /// </summary>
    public static IEnumerable<string> Check(Dictionary<string, Archives.Entry> files, string app, string program, string identifier)
    {
        var contents = $"{app}/Contents/";
        // Names become relative to Contents, as CodeResources has them: Some.app/Contents/MacOS/x
        // turns into MacOS/x. Files outside Contents drop out here.
        var bundle = files.Where(file => file.Key.StartsWith(contents, StringComparison.Ordinal)).ToDictionary(file => file.Key[contents.Length..], file => file.Value.Data);
        var faults = new List<string>();
        foreach (var (name, entry) in files)
            if (name.StartsWith(contents, StringComparison.Ordinal) && entry.Data.Length != entry.Length)
                faults.Add($"{name} was not read whole, so its seal cannot be checked");

        // Holds only the slices that verified. A file whose slices all failed keeps an empty list,
        // which the steps below take as code that cannot be matched.
        var code = new Dictionary<string, List<Signed>>();
        foreach (var (name, data) in bundle)
        {
            // Code is recognised by its content, not its folder, so a Mach-O file outside MacOS
            // has its signature checked too.
            var slices = Slices(data);
            if (slices is null)
            {
                if (name.StartsWith("MacOS/", StringComparison.Ordinal))
                    faults.Add($"{name} lies among the programs but is none");
                continue;
            }
            code[name] = [];
            foreach (var (offset, length) in slices)
            {
                var signed = Verify(data.AsSpan(offset, length), out var fault);
                if (fault is not null)
                    faults.Add($"{name}: {fault}");
                else
                    code[name].Add(signed!);
            }
        }

        var main = $"MacOS/{program}";
        if (!bundle.TryGetValue(SealName, out var seal))
        {
            faults.Add($"the bundle has no {SealName}");
            return faults;
        }
        // The pattern fails on a missing name and on an empty list alike. Where several slices
        // verified, the first one stands for the program.
        if (code.GetValueOrDefault(main) is not [var own, ..])
            faults.Add("the program's signature cannot be checked");
        else
        {
            // The signature's own identifier is compared, which can differ from the one in
            // Info.plist.
            if (own.Identifier != identifier)
                faults.Add($"the program is signed as {own.Identifier}, not {identifier}");
            // Slot 1 binds Info.plist and slot 3 the sealed resources.
            if (!bundle.TryGetValue("Info.plist", out var plist) || !own.Special(1).SequenceEqual(SHA256.HashData(plist)))
                faults.Add("Info.plist does not match the program's signature");
            if (!own.Special(3).SequenceEqual(SHA256.HashData(seal)))
                faults.Add($"{SealName} does not match the program's signature");
        }

        Dictionary<string, XElement> current, legacy;
        try
        {
            // A root without a dict ends in a NullReferenceException and a missing list in a
            // KeyNotFoundException; both are caught below and reported as an unreadable seal.
            var root = PlistDict(XDocument.Parse(Encoding.UTF8.GetString(seal)).Root!.Element("dict")!);
            (current, legacy) = (PlistDict(root["files2"]), PlistDict(root["files"]));
        }
        catch (Exception exception) when (exception is System.Xml.XmlException or NullReferenceException or KeyNotFoundException)
        {
            faults.Add($"{SealName} cannot be read");
            return faults;
        }

        // This direction finds sealed files that are missing or changed; the loop over the
        // bundle's names further down finds files that were never sealed.
        foreach (var (name, value) in current)
        {
            if (!bundle.TryGetValue(name, out var data))
            {
                faults.Add($"{name} is sealed but missing");
                continue;
            }
            var sealedAs = PlistDict(value);
            // Nested code is sealed by its code directory's hash, other files by the SHA-256 of
            // their bytes.
            if (sealedAs.TryGetValue("cdhash", out var cdHash))
            {
                var slices = code.GetValueOrDefault(name) ?? [];
                var requirement = sealedAs.GetValueOrDefault("requirement")?.Value ?? "";
                // The cdhash has to be that of one slice, but the requirement must name every
                // slice that verified. With slices A and B, a cdhash of A passes only if the
                // requirement holds both hashes. Case is ignored because the requirement may have
                // its hex in lower case, while ToHexString gives upper case.
                if (!slices.Any(slice => slice.CdHash.SequenceEqual(Convert.FromBase64String(cdHash.Value)))
                    || slices.Count == 0 || slices.Any(slice => !requirement.Contains(Convert.ToHexString(slice.CdHash), StringComparison.OrdinalIgnoreCase)))
                    faults.Add($"{name} is not the code that was sealed");
            }
            else if (!sealedAs.TryGetValue("hash2", out var hash) || !Convert.FromBase64String(hash.Value).SequenceEqual(SHA256.HashData(data)))
                faults.Add($"{name} does not match its seal");
        }
        foreach (var (name, value) in legacy)
        {
            // The old list gives a SHA-1 alone, or in a dict beside its flags.
            var hash = value.Name == "data" ? value.Value : PlistDict(value).GetValueOrDefault("hash")?.Value;
            // A file that is missing and an entry without a hash are reported in the same words as
            // a changed file.
            if (!bundle.TryGetValue(name, out var data) || hash is null || !Convert.FromBase64String(hash).SequenceEqual(SHA1.HashData(data)))
                faults.Add($"{name} does not match its seal in the old list");
        }
        // The three names left out are bound by other means: the main program carries the
        // signature, which in turn binds Info.plist and the seal. Sorting gives the faults a
        // steady order.
        foreach (var name in bundle.Keys.Order(StringComparer.Ordinal))
            if (name != main && name != "Info.plist" && name != SealName && !current.ContainsKey(name))
                faults.Add($"{name} is not sealed");
        return faults;
    }

    static Dictionary<string, XElement> PlistDict(XElement dict)
    {
        var elements = dict.Elements().ToList();
        var entries = new Dictionary<string, XElement>(StringComparer.Ordinal);
        // A plist dict has keys and values as alternating siblings. A last key without a value is
        // ignored, and a repeated key keeps its last value.
        for (var index = 0; index + 1 < elements.Count; index += 2)
            entries[elements[index].Value] = elements[index + 1];
        return entries;
    }

    /// <summary>What a signature says of its code, once its pages have been found to match.</summary>
    sealed record Signed(string Identifier, byte[] CdHash, byte[] Slots, int SlotCount)
    {
        /// <summary>Slot n's hash, or zeros where the signature has none.</summary>
        public byte[] Special(int slot) => slot <= SlotCount ? Slots[((SlotCount - slot) * 32)..((SlotCount - slot + 1) * 32)] : new byte[32];
    }

    /// <summary>Where each architecture's code lies: the whole file when thin, null when it is no Mach-O file.</summary>
    static List<(int Offset, int Length)>? Slices(byte[] data)
    {
        // A thin 64-bit file begins with this number in little-endian order, while the header of a
        // file for several architectures is big-endian.
        if (data.Length >= 4 && BinaryPrimitives.ReadUInt32LittleEndian(data) == 0xFEEDFACF)
            return [(0, data.Length)];
        if (data.Length < 8 || BinaryPrimitives.ReadUInt32BigEndian(data) != 0xCAFEBABE)
            return null;
        var slices = new List<(int, int)>();
        var count = BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(4));
        // The table starts after 8 bytes and has 20 for each architecture, with the offset at 8
        // and the length at 12 inside an entry; the second entry's offset is thus at byte 36. The
        // second condition stops a count that is larger than the file can hold.
        for (var index = 0; index < count && 8 + 20 * (index + 1) <= data.Length; index++)
        {
            var (offset, length) = (BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(16 + 20 * index)), BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(20 + 20 * index)));
            // The sum is taken as a long so that it cannot wrap around. A range past the end is
            // left out, and the casts to int fit for those that remain.
            if ((long)offset + length <= data.Length)
                slices.Add(((int)offset, (int)length));
        }
        // The list may be empty, which differs from null: the file still counts as Mach-O but has
        // no slice to match its seal.
        return slices;
    }

    /// <summary>Reads one architecture's embedded signature and re-hashes the code it covers.</summary>
    static Signed? Verify(ReadOnlySpan<byte> code, out string? fault)
    {
        fault = null;
        try
        {
            // Slicing or reading past a span's end throws ArgumentOutOfRangeException, so the
            // reader leaves most bounds to this catch instead of testing each offset.
            return VerifyOrThrow(code, ref fault);
        }
        catch (ArgumentOutOfRangeException)
        {
            fault = "its signature runs past the file";
            return null;
        }
    }

    static Signed? VerifyOrThrow(ReadOnlySpan<byte> code, ref string? fault)
    {
        if (BinaryPrimitives.ReadUInt32LittleEndian(code) != 0xFEEDFACF)
        {
            fault = "a slice is no 64-bit Mach-O";
            return null;
        }
        // The load commands follow the 32-byte header, and each gives its own size, by which the
        // loop moves on.
        uint count = BinaryPrimitives.ReadUInt32LittleEndian(code[16..]), at = 32;
        long signatureAt = -1, signatureLength = 0, linkeditAt = -1, linkeditLength = 0;
        for (var index = 0; index < count; index++)
        {
            var (command, size) = (BinaryPrimitives.ReadUInt32LittleEndian(code[(int)at..]), BinaryPrimitives.ReadUInt32LittleEndian(code[(int)(at + 4)..]));
            // This command says where the signature lies, counted from the start of the slice.
            if (command == 0x1D)
                (signatureAt, signatureLength) = (BinaryPrimitives.ReadUInt32LittleEndian(code[(int)(at + 8)..]), BinaryPrimitives.ReadUInt32LittleEndian(code[(int)(at + 12)..]));
            // The zero byte is part of the comparison, so a segment whose name merely begins with
            // __LINKEDIT does not match.
            if (command == 0x19 && code.Slice((int)at + 8, 16).StartsWith("__LINKEDIT\0"u8))
                (linkeditAt, linkeditLength) = ((long)BinaryPrimitives.ReadUInt64LittleEndian(code[(int)(at + 40)..]), (long)BinaryPrimitives.ReadUInt64LittleEndian(code[(int)(at + 48)..]));
            // A command needs 8 bytes for its number and size alone; a size of zero would read the
            // same command again until the count ran out.
            if (size < 8)
                break;
            at += size;
        }
        if (signatureAt < 0)
        {
            fault = "it is not signed";
            return null;
        }
        // Without a __LINKEDIT segment its end works out as -1 + 0 = -1, so any signature fails
        // here. The last condition keeps the slice taken below inside the code.
        if (signatureAt < linkeditAt || signatureAt + signatureLength > linkeditAt + linkeditLength || signatureAt + signatureLength > code.Length)
        {
            fault = "its signature lies outside __LINKEDIT";
            return null;
        }

        // From here on numbers are big-endian, unlike those in the Mach-O header.
        var blob = code.Slice((int)signatureAt, (int)signatureLength);
        if (BinaryPrimitives.ReadUInt32BigEndian(blob) != 0xFADE0CC0)
        {
            fault = "its signature is no embedded signature";
            return null;
        }
        ReadOnlySpan<byte> directory = default, requirements = default;
        var blobs = BinaryPrimitives.ReadUInt32BigEndian(blob[8..]);
        for (var index = 0; index < blobs; index++)
        {
            // Index entries of 8 bytes start at byte 12. Their offsets count from the start of the
            // whole signature, and each part has its own length 4 bytes in.
            var (type, offset) = (BinaryPrimitives.ReadUInt32BigEndian(blob[(12 + 8 * index)..]), (int)BinaryPrimitives.ReadUInt32BigEndian(blob[(16 + 8 * index)..]));
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(blob[(offset + 4)..]);
            if (type == 0)
                directory = blob.Slice(offset, length);
            else if (type == 2)
                requirements = blob.Slice(offset, length);
        }
        // The least length also covers the single-byte reads below, whose IndexOutOfRangeException
        // Verify would not catch.
        if (directory.Length < 44 || BinaryPrimitives.ReadUInt32BigEndian(directory) != 0xFADE0C02)
        {
            fault = "its signature has no code directory";
            return null;
        }
        var flags = BinaryPrimitives.ReadUInt32BigEndian(directory[12..]);
        var hashesAt = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[16..]);
        var identifierAt = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[20..]);
        var slots = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[24..]);
        var pages = (int)BinaryPrimitives.ReadUInt32BigEndian(directory[28..]);
        var limit = BinaryPrimitives.ReadUInt32BigEndian(directory[32..]);
        var (hashSize, hashType, pageShift) = (directory[36], directory[37], directory[39]);
        // The first fault wins, and the order matters: page hashes make sense only once the hash
        // type, page size and covered length are as expected. The page count rounds up, so 10000
        // bytes need (10000 + 4095) / 4096 = 3 pages. Slot 2, the requirements' hash, lies 64
        // bytes before the page hashes and is compared only where the directory has that many
        // slots.
        if ((flags & 0x2) == 0)
            fault = "it is not signed ad hoc";
        else if (hashType != 2 || hashSize != 32 || pageShift != 12)
            fault = $"its code is hashed as type {hashType} in pages of 2^{pageShift}, not SHA-256 in pages of 4096";
        else if (limit != signatureAt)
            fault = $"its signature covers {limit} bytes, not the {signatureAt} before it";
        else if (pages != (limit + 4095) / 4096)
            fault = $"its signature hashes {pages} pages of {(limit + 4095) / 4096}";
        else if (slots >= 2 && !directory.Slice(hashesAt - 2 * 32, 32).SequenceEqual(SHA256.HashData(requirements)))
            fault = "its requirements do not match its signature";
        if (fault is not null)
            return null;

        // All pages are hashed before reporting, so the fault can give their number as well as the
        // first place.
        var changed = new List<int>();
        for (var page = 0; page < pages; page++)
        {
            var start = page * 4096;
            // The last page may be short: with 10000 bytes, page 2 starts at 8192 and has 1808.
            if (!directory.Slice(hashesAt + page * 32, 32).SequenceEqual(SHA256.HashData(code.Slice(start, (int)Math.Min(4096, limit - start)))))
                changed.Add(page);
        }
        if (changed.Count > 0)
        {
            fault = $"{changed.Count} code pages, the first at {changed[0] * 4096}, do not match their hashes";
            return null;
        }
        var identifier = directory[identifierAt..];
        // The cdhash is the first 20 bytes of the directory's SHA-256; as the directory holds the
        // page and slot hashes, it stands for them all. Special slots lie before the page hashes
        // with the highest first, so with three slots, slot 3 is at bytes 0 to 31 of the copied
        // array and slot 1 at 64 to 95.
        return new(Encoding.UTF8.GetString(identifier[..identifier.IndexOf((byte)0)]), SHA256.HashData(directory)[..20],
            directory.Slice(hashesAt - slots * 32, slots * 32).ToArray(), slots);
    }
}
