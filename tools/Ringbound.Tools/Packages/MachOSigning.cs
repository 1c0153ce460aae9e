/*
 * Turns a built Mach-O file into an ad hoc signed one. Sign reads the whole file, splits a
 * universal one into slices, runs SignSlice on each and has Fat join the results; a thin file is a
 * single slice. Within a slice the order matters: the load commands get their final values first,
 * because they lie in the pages that are hashed, then the signature's parts are written, then the
 * hashes go into the code directory, and last the finished directory is hashed itself. Fields of
 * the slice are little-endian, while the fat header and the signature are big-endian.
 */
using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Ringbound.Tools;

/// <summary>
/// Signs a Mach-O file ad hoc: an embedded signature at the end of __LINKEDIT, named by LC_CODE_SIGNATURE, whose code
/// directory holds a SHA-256 hash of every 4096-byte page before it. A universal file is signed slice by slice.
/// </summary>
internal static class MachOSigning
{
    const uint Magic64 = 0xFEEDFACF, FatMagic = 0xCAFEBABE;
    const uint SegmentCommand = 0x19, CodeSignatureCommand = 0x1D;
    const uint ExecuteType = 2;

    const uint SuperBlobMagic = 0xFADE0CC0, CodeDirectoryMagic = 0xFADE0C02, RequirementsMagic = 0xFADE0C01, WrapperMagic = 0xFADE0B01;
    const int CodeDirectorySlot = 0, RequirementsSlot = 2, WrapperSlot = 0x10000;

    // A version that carries the executable segment, which the system reads on every current release.
    const uint CodeDirectoryVersion = 0x20400;
    /// <summary>
    /// The directory's fixed fields end with the eight bytes of executable segment flags at offset
    /// 80, so the identifier starts at 80 + 8 = 88.
    /// </summary>
    const int CodeDirectoryHeader = 88;
    const uint AdHoc = 0x2, MainBinarySegment = 0x1;
    const int PageShift = 12, PageSize = 1 << PageShift, HashSize = 32;
    const byte Sha256Type = 2;

    /// <summary>The special slots: the bundle's Info.plist, the requirements, its sealed resources.</summary>
    public const int InfoSlot = 1, ResourcesSlot = 3;

    public static bool IsMachO(ReadOnlySpan<byte> data) =>
        data.Length >= 8 && (BinaryPrimitives.ReadUInt32LittleEndian(data) == Magic64 || BinaryPrimitives.ReadUInt32BigEndian(data) == FatMagic);

    /// <summary>Signs the file in place, replacing any signature it had.</summary>
    /// <param name="bound">Hashes for the special slots, by slot: what the main program of a bundle binds.</param>
    /// <returns>The code directory hash of each slice, by its processor type.</returns>
    public static Dictionary<uint, byte[]> Sign(string file, string identifier, IReadOnlyDictionary<int, byte[]>? bound = null)
    {
        // The file is written back once, after all slices are signed, so an exception from
        // SignSlice leaves the one on disk as it was.
        var data = File.ReadAllBytes(file);
        var hashes = new Dictionary<uint, byte[]>();
        byte[] signed;
        if (BinaryPrimitives.ReadUInt32BigEndian(data) == FatMagic)
        {
            var count = (int)BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(4));
            var slices = new List<(uint Cpu, uint Subtype, uint Align, byte[] Data)>();
            for (var index = 0; index < count; index++)
            {
                var arch = data.AsSpan(8 + 20 * index);
                var (offset, size) = ((int)BinaryPrimitives.ReadUInt32BigEndian(arch[8..]), (int)BinaryPrimitives.ReadUInt32BigEndian(arch[12..]));
                // SignSlice writes into the array it gets and counts offsets from the slice's own
                // start, hence the copy.
                var slice = SignSlice(data.AsSpan(offset, size).ToArray(), identifier, bound, out var cdHash);
                var cpu = BinaryPrimitives.ReadUInt32BigEndian(arch);
                hashes[cpu] = cdHash;
                slices.Add((cpu, BinaryPrimitives.ReadUInt32BigEndian(arch[4..]), BinaryPrimitives.ReadUInt32BigEndian(arch[16..]), slice));
            }
            signed = Fat(slices);
        }
        else
        {
            signed = SignSlice(data, identifier, bound, out var cdHash);
            hashes[BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(4))] = cdHash;
        }
        File.WriteAllBytes(file, signed);
        return hashes;
    }

    /// <summary>The fat header, then each slice at the alignment it asks for (a power of two).</summary>
    static byte[] Fat(List<(uint Cpu, uint Subtype, uint Align, byte[] Data)> slices)
    {
        // All offsets are settled before the array is made, since its size is the end of the last
        // slice. With two slices the header takes 8 + 40 = 48 bytes; an alignment of 14 puts the
        // first at 16384, and if that one is 50000 bytes long it ends at 66384 and the second goes
        // to 81920. The gaps stay zero.
        var offsets = new List<long>();
        long end = 8 + 20 * slices.Count;
        foreach (var slice in slices)
        {
            var at = Align(end, 1L << (int)slice.Align);
            offsets.Add(at);
            end = at + slice.Data.Length;
        }
        var fat = new byte[end];
        BinaryPrimitives.WriteUInt32BigEndian(fat, FatMagic);
        BinaryPrimitives.WriteUInt32BigEndian(fat.AsSpan(4), (uint)slices.Count);
        for (var index = 0; index < slices.Count; index++)
        {
            var arch = fat.AsSpan(8 + 20 * index);
            var (cpu, subtype, align, data) = slices[index];
            BinaryPrimitives.WriteUInt32BigEndian(arch, cpu);
            BinaryPrimitives.WriteUInt32BigEndian(arch[4..], subtype);
            BinaryPrimitives.WriteUInt32BigEndian(arch[8..], checked((uint)offsets[index]));
            BinaryPrimitives.WriteUInt32BigEndian(arch[12..], (uint)data.Length);
            BinaryPrimitives.WriteUInt32BigEndian(arch[16..], align);
            data.CopyTo(fat.AsSpan((int)offsets[index]));
        }
        return fat;
    }

    /// <summary>
    /// Edits the load commands inside data, then returns a new array with the signature at its end;
    /// cdHash names that signed code. Throws InvalidDataException if the slice is not a 64-bit
    /// Mach-O file, lacks __LINKEDIT or has it before another segment's end, or has no room for the
    /// command.
    /// </summary>
    static byte[] SignSlice(byte[] data, string identifier, IReadOnlyDictionary<int, byte[]>? bound, out byte[] cdHash)
    {
        if (data.Length < 32 || BinaryPrimitives.ReadUInt32LittleEndian(data) != Magic64)
            throw new InvalidDataException("Only 64-bit Mach-O files are signed.");
        var commands = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(16));
        var commandsSize = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(20));
        var isExecutable = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(12)) == ExecuteType;

        int linkedit = -1, signature = -1;
        long textOffset = 0, textSize = 0, firstSection = long.MaxValue, segmentsEnd = 0;
        for (int index = 0, at = 32; index < commands; index++)
        {
            var command = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at));
            if (command == SegmentCommand)
            {
                var name = SegmentName(data.AsSpan(at + 8, 16));
                var (fileOffset, fileSize) = ((long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(at + 40)), (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(at + 48)));
                // The other segments' furthest end is kept apart, because the signature lengthens
                // __LINKEDIT at the end of the file and no other segment may lie there.
                if (name == "__LINKEDIT")
                    linkedit = at;
                else
                    segmentsEnd = Math.Max(segmentsEnd, fileOffset + fileSize);
                if (name == "__TEXT")
                    (textOffset, textSize) = (fileOffset, fileSize);
                // In a segment command the section count is at 64, and 80-byte section headers
                // start at 72 with their file offset 48 bytes in.
                var sections = (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at + 64));
                for (var section = 0; section < sections; section++)
                {
                    // A section of zeros has no place in the file.
                    var offset = BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at + 72 + 80 * section + 48));
                    if (offset != 0)
                        firstSection = Math.Min(firstSection, offset);
                }
            }
            else if (command == CodeSignatureCommand)
                signature = at;
            at += (int)BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(at + 4));
        }
        if (linkedit < 0)
            throw new InvalidDataException("The Mach-O file has no __LINKEDIT segment.");
        var linkeditOffset = (long)BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(linkedit + 40));
        if (segmentsEnd > linkeditOffset)
            throw new InvalidDataException("__LINKEDIT is not the Mach-O file's last segment.");

        // An old signature that ends the file goes; one followed by more data stays as dead bytes inside __LINKEDIT.
        var end = data.Length;
        if (signature >= 0)
        {
            // An existing command is kept and pointed at the new signature below, so the header's
            // command count and size need no change.
            var (offset, size) = (BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(signature + 8)), BinaryPrimitives.ReadUInt32LittleEndian(data.AsSpan(signature + 12)));
            if (offset + size >= data.Length)
                end = (int)offset;
        }
        else
        {
            // The new load command goes after the others, in the room left before the first section.
            signature = 32 + commandsSize;
            // The command takes 16 bytes: with 1000 bytes of commands it starts at 1032, and the
            // first section must not begin before 1048. Without this check the write could
            // overwrite a section's content.
            if (signature + 16 > Math.Min(firstSection, data.Length))
                throw new InvalidDataException("The Mach-O file has no room for one more load command.");
            BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(signature), CodeSignatureCommand);
            BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(signature + 4), 16);
            BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(16), (uint)commands + 1);
            BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(20), (uint)commandsSize + 16);
        }

        // Everything before codeLimit is hashed, the zero padding too. If end is 50001, codeLimit
        // is 50016 and there are 13 pages, the last with 50016 - 49152 = 864 bytes.
        var codeLimit = (int)Align(end, 16);
        var pages = (codeLimit + PageSize - 1) / PageSize;
        var identifierBytes = Encoding.UTF8.GetBytes(identifier + "\0");
        // The requirements are hashed in any case, so at least two special slots exist; a bundle
        // that binds slot 3 makes it three. A slot that nothing fills keeps a hash of zeros.
        var specialSlots = Math.Max(RequirementsSlot, bound is { Count: > 0 } ? bound.Keys.Max() : 0);
        // With an eight-letter identifier (nine bytes with its zero), three special slots and 13
        // pages, hashOffset is 88 + 9 + 96 = 193 and the directory is 193 + 416 = 609 bytes long.
        var hashOffset = CodeDirectoryHeader + identifierBytes.Length + specialSlots * HashSize;
        var directoryLength = hashOffset + pages * HashSize;
        // A 12-byte blob header and three 8-byte index entries make 36. In the same example the
        // blob is 36 + 609 + 12 + 8 = 665 bytes, padded to 672.
        const int Header = 12 + 3 * 8, RequirementsLength = 12, WrapperLength = 8;
        var blobLength = Header + directoryLength + RequirementsLength + WrapperLength;
        var signatureSize = (int)Align(blobLength, 16);

        // These edits must come before the copy into signed and the page hashes, or the hashes
        // would cover stale load commands.
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(signature + 8), checked((uint)codeLimit));
        BinaryPrimitives.WriteUInt32LittleEndian(data.AsSpan(signature + 12), (uint)signatureSize);
        // __LINKEDIT has to reach from its start to the end of the signature. Its size in memory,
        // below, is raised if needed and never lowered.
        var linkeditSize = (long)codeLimit + signatureSize - linkeditOffset;
        BinaryPrimitives.WriteUInt64LittleEndian(data.AsSpan(linkedit + 48), (ulong)linkeditSize);
        var vmSize = BinaryPrimitives.ReadUInt64LittleEndian(data.AsSpan(linkedit + 32));
        // Whole pages of the largest size either processor maps.
        BinaryPrimitives.WriteUInt64LittleEndian(data.AsSpan(linkedit + 32), Math.Max(vmSize, (ulong)Align(linkeditSize, 0x4000)));

        var signed = new byte[codeLimit + signatureSize];
        data.AsSpan(0, end).CopyTo(signed);

        var blob = signed.AsSpan(codeLimit, signatureSize);
        BinaryPrimitives.WriteUInt32BigEndian(blob, SuperBlobMagic);
        BinaryPrimitives.WriteUInt32BigEndian(blob[4..], (uint)blobLength);
        BinaryPrimitives.WriteUInt32BigEndian(blob[8..], 3);
        var (directoryAt, requirementsAt, wrapperAt) = (Header, Header + directoryLength, Header + directoryLength + RequirementsLength);
        foreach (var (entry, slot, offset) in new[] { (0, CodeDirectorySlot, directoryAt), (1, RequirementsSlot, requirementsAt), (2, WrapperSlot, wrapperAt) })
        {
            BinaryPrimitives.WriteUInt32BigEndian(blob[(12 + 8 * entry)..], (uint)slot);
            BinaryPrimitives.WriteUInt32BigEndian(blob[(16 + 8 * entry)..], (uint)offset);
        }
        // No requirements of its own: ad hoc code is known by its hash.
        var requirements = blob.Slice(requirementsAt, RequirementsLength);
        BinaryPrimitives.WriteUInt32BigEndian(requirements, RequirementsMagic);
        BinaryPrimitives.WriteUInt32BigEndian(requirements[4..], RequirementsLength);
        // An empty signature wrapper: no certificate vouches for ad hoc code.
        BinaryPrimitives.WriteUInt32BigEndian(blob[wrapperAt..], WrapperMagic);
        BinaryPrimitives.WriteUInt32BigEndian(blob[(wrapperAt + 4)..], WrapperLength);

        // Offsets written into the directory count from its own start, not the blob's. Bytes 38
        // and 40 to 63 are left zero.
        var directory = blob.Slice(directoryAt, directoryLength);
        BinaryPrimitives.WriteUInt32BigEndian(directory, CodeDirectoryMagic);
        BinaryPrimitives.WriteUInt32BigEndian(directory[4..], (uint)directoryLength);
        BinaryPrimitives.WriteUInt32BigEndian(directory[8..], CodeDirectoryVersion);
        BinaryPrimitives.WriteUInt32BigEndian(directory[12..], AdHoc);
        BinaryPrimitives.WriteUInt32BigEndian(directory[16..], (uint)hashOffset);
        BinaryPrimitives.WriteUInt32BigEndian(directory[20..], CodeDirectoryHeader);
        BinaryPrimitives.WriteUInt32BigEndian(directory[24..], (uint)specialSlots);
        BinaryPrimitives.WriteUInt32BigEndian(directory[28..], (uint)pages);
        BinaryPrimitives.WriteUInt32BigEndian(directory[32..], (uint)codeLimit);
        directory[36] = HashSize;
        directory[37] = Sha256Type;
        directory[39] = PageShift;
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], (ulong)textOffset);
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], (ulong)textSize);
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], isExecutable ? MainBinarySegment : 0);
        identifierBytes.CopyTo(directory[CodeDirectoryHeader..]);

        // Special slot n lies n hashes before the first page's.
        SHA256.HashData(requirements, directory[(hashOffset - RequirementsSlot * HashSize)..]);
        // With hashOffset 193, slot 1 lies at 161, slot 2 at 129 and slot 3 at 97, right behind
        // the identifier. A hash must be 32 bytes long to fill its slot exactly. As this runs
        // after the requirements' hash, an entry for slot 2 would replace it.
        foreach (var (slot, hash) in bound ?? new Dictionary<int, byte[]>())
            hash.CopyTo(directory[(hashOffset - slot * HashSize)..]);
        // The hashes cover the final bytes up to codeLimit; the signature behind it is left out,
        // as it cannot hold its own hash. A short last page is hashed at its real length, not
        // filled up to 4096.
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            SHA256.HashData(signed.AsSpan(start, Math.Min(PageSize, codeLimit - start)), directory[(hashOffset + page * HashSize)..]);
        }

        // The system names code by the first 20 bytes of its directory's hash.
        cdHash = SHA256.HashData(directory)[..20];
        return signed;
    }

    /// <summary>
    /// Names lie in a 16-byte field; one that uses all 16 has no ending zero, and then the whole
    /// field is the name.
    /// </summary>
    static string SegmentName(ReadOnlySpan<byte> name) => Encoding.ASCII.GetString(name[..(name.IndexOf((byte)0) is var nul and >= 0 ? nul : name.Length)]);

    static long Align(long value, long to) => (value + to - 1) / to * to;
}
