using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// The code signature that macOS asks of every Mach-O it loads, made without a developer's certificate: a code
/// directory with the hash of each page, an empty list of requirements and an empty certificate slot, as Apple's
/// own tool writes for "sign -". Apple silicon refuses to load a library without one. An app's executable also binds
/// the app's Info.plist and its seal, in the directory's special slots.
/// </summary>
public static class AdHocSignature
{
    private const uint Version = 0x20400;
    private const uint AdHoc = 0x2;
    private const uint MainBinary = 0x1;
    private const int CodeDirectoryHeader = 88;
    private const int PageShift = 12;
    private const int PageSize = 1 << PageShift;
    private const int HashSize = 32;
    private const int InfoSlot = 1;
    private const int RequirementsSlot = 2;
    private const int ResourcesSlot = 3;
    private const int SignatureCommandSize = 16;

    private static readonly byte[] EmptyRequirements = [0xFA, 0xDE, 0x0C, 0x01, 0, 0, 0, 12, 0, 0, 0, 0];
    private static readonly byte[] EmptyCertificateSlot = [0xFA, 0xDE, 0x0B, 0x01, 0, 0, 0, 8];

    /// <summary>
    /// The file with a signature added after the rest, in a load command of its own; for an app's executable, one
    /// that binds the app's Info.plist and its seal too.
    /// </summary>
    public static byte[] Sign(MachOFile file, string identifier, (byte[] InfoPlist, byte[] Seal)? app = null)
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
        var specialSlots = app is null ? RequirementsSlot : ResourcesSlot;
        var hashOffset = CodeDirectoryHeader + name.Length + specialSlots * HashSize;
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
        PutBig(blob, CodeSignature.SuperBlob);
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
        PutBig(directory, CodeSignature.CodeDirectoryMagic);
        PutBig(directory[4..], (uint)directorySize);
        PutBig(directory[8..], Version);
        PutBig(directory[12..], AdHoc);
        PutBig(directory[16..], (uint)hashOffset);
        PutBig(directory[20..], CodeDirectoryHeader);
        PutBig(directory[24..], (uint)specialSlots);
        PutBig(directory[28..], (uint)pages);
        PutBig(directory[32..], (uint)codeLimit);
        (directory[36], directory[37], directory[39]) = (HashSize, CodeSignature.Sha256, PageShift);
        BinaryPrimitives.WriteUInt64BigEndian(directory[64..], (ulong)text.FileOffset);
        BinaryPrimitives.WriteUInt64BigEndian(directory[72..], (ulong)text.FileSize);
        BinaryPrimitives.WriteUInt64BigEndian(directory[80..], file.FileType == MachOFile.Executable ? MainBinary : 0);
        name.CopyTo(directory[CodeDirectoryHeader..]);
        SHA256.HashData(EmptyRequirements, directory[(hashOffset - RequirementsSlot * HashSize)..]);
        if (app is var (infoPlist, seal))
        {
            SHA256.HashData(infoPlist, directory[(hashOffset - InfoSlot * HashSize)..]);
            SHA256.HashData(seal, directory[(hashOffset - ResourcesSlot * HashSize)..]);
        }

        for (var page = 0; page < pages; page++)
        {
            var start = page * PageSize;
            SHA256.HashData(signed.AsSpan(start, Math.Min(PageSize, codeLimit - start)),
                directory[(hashOffset + page * HashSize)..]);
        }

        return signed;
    }

    /// <summary>
    /// The file as it was before it was signed: the signature, its load command and the padding before it gone.
    /// </summary>
    public static byte[] Unsigned(MachOFile file)
    {
        var (offset, size) = file.Signature ?? throw new InvalidDataException("The file is not signed.");
        var (kind, at) = file.Commands().Last();
        var linkEdit = file.FindSegment("__LINKEDIT") ?? throw new InvalidDataException("The file has no link edit.");
        if (kind != MachOFile.CodeSignatureCommand || offset + size != file.Bytes.Length
            || linkEdit.FileOffset + linkEdit.FileSize != file.Bytes.Length)
            throw new InvalidDataException("The signature is not the last thing in the file.");

        var bytes = file.Bytes.AsSpan(0, offset).ToArray();
        var header = bytes.AsSpan();
        Put32(header[16..], (uint)file.CommandCount - 1);
        Put32(header[20..], (uint)(file.CommandsSize - SignatureCommandSize));
        header.Slice(at, SignatureCommandSize).Clear();
        BinaryPrimitives.WriteInt64LittleEndian(header[(linkEdit.At + 48)..], offset - linkEdit.FileOffset);
        return bytes;
    }

    /// <summary>
    /// Whether the file carries a code directory whose page hashes match its pages, whoever signed it.
    /// </summary>
    public static bool IsValid(MachOFile file) =>
        CodeSignature.Read(file) is { } signature && signature.Directories.All(directory =>
            directory.CodeLimit == file.Signature!.Value.Offset && directory.PagesMatch(file.Bytes));

    private static void PutBig(Span<byte> at, uint value) => BinaryPrimitives.WriteUInt32BigEndian(at, value);

    private static void Put32(Span<byte> at, uint value) => BinaryPrimitives.WriteUInt32LittleEndian(at, value);
}
