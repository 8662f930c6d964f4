using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// The code signature that macOS asks of every Mach-O it loads, made without a developer's certificate: a code
/// directory with the hash of each page, an empty list of requirements and an empty certificate slot, as Apple's
/// own tool writes for "sign -". Apple silicon refuses to load a library without one.
/// </summary>
public static class AdHocSignature
{
    private const uint SuperBlob = 0xFADE0CC0;
    private const uint CodeDirectory = 0xFADE0C02;
    private const uint Requirements = 0xFADE0C01;
    private const uint CertificateSlot = 0xFADE0B01;
    private const uint Version = 0x20400;
    private const uint AdHoc = 0x2;
    private const uint MainBinary = 0x1;
    private const int CodeDirectoryHeader = 88;
    private const int PageShift = 12;
    private const int PageSize = 1 << PageShift;
    private const int Sha256 = 2;
    private const int HashSize = 32;
    private const int SpecialSlots = 2;
    private const int RequirementsSlot = 2;
    private const int SignatureCommandSize = 16;

    private static readonly byte[] EmptyRequirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
    private static readonly byte[] EmptyCertificateSlot = [0xFA, 0xDE, 0x0B, 0x01, 0, 0, 0, 8];

    /// <summary>The file with a signature added after the rest, in a load command of its own.</summary>
    public static byte[] Sign(MachOFile file, string identifier)
    {
        if (file.Signature is not null)
            throw new InvalidDataException($"{identifier} is signed already.");
        var text = file.FindSegment("__TEXT") ?? throw new InvalidDataException($"{identifier} has no code segment.");
        var linkEdit = file.FindSegment("__LINKEDIT")
            ?? throw new InvalidDataException($"{identifier} has no link edit.");
        var commandsEnd = MachOFile.HeaderSize + file.CommandsSize;
        if (file.FirstSectionOffset() - commandsEnd < SignatureCommandSize)
            throw new InvalidDataException($"{identifier} has no room for one more load command.");
        if (linkEdit.FileOffset + linkEdit.FileSize != file.Bytes.Length)
            throw new InvalidDataException($"{identifier} has data after its link edit.");

        // The signature follows the link edit, which grows to hold it, on a boundary of 16 bytes.
        var codeLimit = (file.Bytes.Length + 15) & ~15;
        var name = Encoding.UTF8.GetBytes(identifier + "\0");
        var pages = (codeLimit + PageSize - 1) / PageSize;
        var hashOffset = CodeDirectoryHeader + name.Length + SpecialSlots * HashSize;
        var directorySize = hashOffset + pages * HashSize;
        var blobsAt = 12 + 3 * 8;
        var signatureSize = blobsAt + directorySize + EmptyRequirements.Length + EmptyCertificateSlot.Length;

        var signed = new byte[codeLimit + signatureSize];
        file.Bytes.CopyTo(signed, 0);
        var header = signed.AsSpan();
        Put32(header[16..], (uint)file.CommandCount + 1);
        Put32(header[20..], (uint)(file.CommandsSize + SignatureCommandSize));
        Put32(header[commandsEnd..], MachOFile.CodeSignatureCommand);
        Put32(header[(commandsEnd + 4)..], SignatureCommandSize);
        Put32(header[(commandsEnd + 8)..], (uint)codeLimit);
        Put32(header[(commandsEnd + 12)..], (uint)signatureSize);
        var linkEditSize = codeLimit + signatureSize - linkEdit.FileOffset;
        var vmPage = file.Processor == MachOFile.Arm64 ? 0x4000 : 0x1000;
        var linkEditPages = (linkEditSize + vmPage - 1) & ~(vmPage - 1);
        BinaryPrimitives.WriteInt64LittleEndian(header[(linkEdit.At + 32)..], linkEditPages);
        BinaryPrimitives.WriteInt64LittleEndian(header[(linkEdit.At + 48)..], linkEditSize);

        var blob = signed.AsSpan(codeLimit);
        PutBig(blob, SuperBlob);
        PutBig(blob[4..], (uint)signatureSize);
        PutBig(blob[8..], 3);
        (uint Slot, int At)[] index =
        [
            (0, blobsAt), (RequirementsSlot, blobsAt + directorySize),
            (0x10000, blobsAt + directorySize + EmptyRequirements.Length),
        ];
        for (var i = 0; i < index.Length; i++)
        {
            PutBig(blob[(12 + 8 * i)..], index[i].Slot);
            PutBig(blob[(16 + 8 * i)..], (uint)index[i].At);
        }

        EmptyRequirements.CopyTo(blob[index[1].At..]);
        EmptyCertificateSlot.CopyTo(blob[index[2].At..]);

        var directory = blob.Slice(blobsAt, directorySize);
        PutBig(directory, CodeDirectory);
        PutBig(directory[4..], (uint)directorySize);
        PutBig(directory[8..], Version);
        PutBig(directory[12..], AdHoc);
        PutBig(directory[16..], (uint)hashOffset);
        PutBig(directory[20..], CodeDirectoryHeader);
        PutBig(directory[24..], SpecialSlots);
        PutBig(directory[28..], (uint)pages);
        PutBig(directory[32..], (uint)codeLimit);
        (directory[36], directory[37], directory[39]) = (HashSize, Sha256, PageShift);
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], (ulong)text.FileOffset);
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], (ulong)text.FileSize);
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], file.FileType == MachOFile.Executable ? MainBinary : 0);
        name.CopyTo(directory[CodeDirectoryHeader..]);
        SHA256.HashData(EmptyRequirements, directory[(hashOffset - RequirementsSlot * HashSize)..]);
        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            SHA256.HashData(signed.AsSpan(start, Math.Min(PageSize, codeLimit - start)),
                directory[(hashOffset + page * HashSize)..]);
        }

        return signed;
    }

    /// <summary>
    /// Whether the file carries a code directory whose page hashes match its pages, whoever signed it.
    /// </summary>
    public static bool IsValid(MachOFile file)
    {
        if (file.Signature is not { } place || place.Offset + place.Size > file.Bytes.Length)
            return false;
        var blob = file.Bytes.AsSpan(place.Offset, place.Size);
        if (Big(blob) != SuperBlob)
            return false;
        for (var i = 0; i < (int)Big(blob[8..]); i++)
        {
            if (Big(blob[(12 + 8 * i)..]) == 0)
                return PagesMatch(file.Bytes, blob[(int)Big(blob[(16 + 8 * i)..])..]);
        }

        return false;
    }

    private static bool PagesMatch(byte[] bytes, ReadOnlySpan<byte> directory)
    {
        if (Big(directory) != CodeDirectory)
            return false;
        var (hashOffset, pages, codeLimit) =
            ((int)Big(directory[16..]), (int)Big(directory[28..]), (int)Big(directory[32..]));
        var (hashSize, hashType, pageSize) = (directory[36], directory[37], 1 << directory[39]);
        if (codeLimit > bytes.Length || pages != (codeLimit + pageSize - 1) / pageSize)
            return false;
        Span<byte> hash = stackalloc byte[HashSize];
        for (var page = 0; page < pages; page++)
        {
            var start = page * pageSize;
            var contents = bytes.AsSpan(start, Math.Min(pageSize, codeLimit - start));
            var length = hashType == Sha256 ? SHA256.HashData(contents, hash) : SHA1.HashData(contents, hash);
            if (length != hashSize
                || !hash[..length].SequenceEqual(directory.Slice(hashOffset + page * hashSize, hashSize)))
                return false;
        }

        return true;
    }

    private static uint Big(ReadOnlySpan<byte> at) => BinaryPrimitives.ReadUInt32BigEndian(at);

    private static void PutBig(Span<byte> at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(at, value);

    private static void Put32(Span<byte> at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(at, value);
}
