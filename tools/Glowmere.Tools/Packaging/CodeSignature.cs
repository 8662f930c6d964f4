using System.Buffers.Binary;
using System.Security.Cryptography;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// The signature embedded in one processor's Mach-O, as read back: its code directories and its requirements.
/// </summary>
public sealed class CodeSignature
{
    public const uint SuperBlob = 0xFADE0CC0;
    public const uint CodeDirectoryMagic = 0xFADE0C02;
    public const uint RequirementsSlot = 2;
    public const byte Sha1 = 1;
    public const byte Sha256 = 2;

    private const uint FirstAlternateDirectory = 0x1000;
    private const uint LastAlternateDirectory = 0x1004;

    private CodeSignature(List<CodeDirectory> directories, byte[]? requirements)
    {
        Directories = directories;
        Requirements = requirements;
    }

    public IReadOnlyList<CodeDirectory> Directories { get; }
    public byte[]? Requirements { get; }

    /// <summary>The directory that the system trusts first: the one with the strongest hash.</summary>
    public CodeDirectory Best => Directories.MaxBy(directory => directory.HashType == Sha256 ? 2 : 1)!;

    /// <summary>The signature of the file, or nothing when it has none that can be read.</summary>
    public static CodeSignature? Read(MachOFile file)
    {
        if (file.Signature is not { } place || place.Offset + place.Size > file.Bytes.Length || place.Size < 12)
            return null;
        var blob = file.Bytes.AsSpan(place.Offset, place.Size);
        if (Big(blob) != SuperBlob)
            return null;
        var directories = new List<CodeDirectory>();
        byte[]? requirements = null;
        var count = (int)Big(blob[8..]);
        for (var i = 0; i < count && 20 + 8 * i <= blob.Length; i++)
        {
            var (slot, at) = (Big(blob[(12 + 8 * i)..]), (long)Big(blob[(16 + 8 * i)..]));
            if (at + 8 > blob.Length || at + Big(blob[(int)(at + 4)..]) > blob.Length)
                return null;
            var contents = blob.Slice((int)at, (int)Big(blob[(int)(at + 4)..])).ToArray();
            if (slot == 0 || slot is >= FirstAlternateDirectory and <= LastAlternateDirectory)
            {
                if (CodeDirectory.Read(contents) is not { } directory)
                    return null;
                directories.Add(directory);
            }
            else if (slot == RequirementsSlot)
            {
                requirements = contents;
            }
        }

        return directories.Count == 0 ? null : new CodeSignature(directories, requirements);
    }

    private static uint Big(ReadOnlySpan<byte> at) => BinaryPrimitives.ReadUInt32BigEndian(at);

    /// <summary>One code directory: the hash of each page of the file, and of what else the signature binds.</summary>
    public sealed class CodeDirectory
    {
        private readonly byte[] blob;
        private readonly int hashOffset;

        private CodeDirectory(byte[] blob)
        {
            this.blob = blob;
            hashOffset = (int)Big(blob.AsSpan(16));
            var identifier = (int)Big(blob.AsSpan(20));
            Identifier = System.Text.Encoding.UTF8.GetString(blob, identifier, Array.IndexOf(blob, (byte)0, identifier)
                - identifier);
            SpecialSlots = (int)Big(blob.AsSpan(24));
            Pages = (int)Big(blob.AsSpan(28));
            CodeLimit = (int)Big(blob.AsSpan(32));
            (HashSize, HashType, PageSize) = (blob[36], blob[37], 1 << blob[39]);
            Flags = Big(blob.AsSpan(12));
        }

        public string Identifier { get; }
        public uint Flags { get; }
        public int SpecialSlots { get; }
        public int Pages { get; }
        public int CodeLimit { get; }
        public int HashSize { get; }
        public byte HashType { get; }
        public int PageSize { get; }

        /// <summary>The hash by which a seal or a requirement names the code: the directory's, in 20 bytes.</summary>
        public byte[] CdHash => Hash(blob)[..20];

        public static CodeDirectory? Read(byte[] blob)
        {
            if (blob.Length < 44 || Big(blob) != CodeDirectoryMagic || blob[37] is not (Sha1 or Sha256))
                return null;
            var directory = new CodeDirectory(blob);
            var hashesEnd = directory.hashOffset + directory.Pages * directory.HashSize;
            var specialStart = directory.hashOffset - directory.SpecialSlots * directory.HashSize;
            return directory.HashSize == (blob[37] == Sha1 ? 20 : 32) && specialStart >= 0 && hashesEnd <= blob.Length
                ? directory
                : null;
        }

        /// <summary>The hash in special slot -<paramref name="slot"/>, zeros when the slot binds nothing.</summary>
        public ReadOnlySpan<byte> Special(int slot) => slot <= SpecialSlots
            ? blob.AsSpan(hashOffset - slot * HashSize, HashSize)
            : new byte[HashSize];

        public byte[] Hash(ReadOnlySpan<byte> contents) =>
            HashType == Sha256 ? SHA256.HashData(contents) : SHA1.HashData(contents);

        /// <summary>Whether each page of the file up to the code limit has the hash that the directory gives.</summary>
        public bool PagesMatch(byte[] file)
        {
            if (CodeLimit > file.Length || Pages != (CodeLimit + PageSize - 1) / PageSize)
                return false;
            for (var page = 0; page < Pages; page++)
            {
                var start = page * PageSize;
                var hash = Hash(file.AsSpan(start, Math.Min(PageSize, CodeLimit - start)));
                if (!hash.AsSpan().SequenceEqual(blob.AsSpan(hashOffset + page * HashSize, HashSize)))
                    return false;
            }

            return true;
        }
    }
}
