using System.Buffers.Binary;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// The parts of a 64-bit Mach-O that its signature touches: the header, the load commands, the segments and the
/// code signature's place. A universal file is a table of such files, one for each processor.
/// </summary>
public sealed class MachOFile
{
    public const uint Magic = 0xFEEDFACF;
    public const uint UniversalMagic = 0xCAFEBABE;
    public const int HeaderSize = 32;
    public const uint SegmentCommand = 0x19;
    public const uint CodeSignatureCommand = 0x1D;
    public const uint Executable = 2;
    public const uint Arm64 = 0x0100000C;
    public const uint X64 = 0x01000007;

    private MachOFile(byte[] bytes) => Bytes = bytes;

    public byte[] Bytes { get; }
    public uint Processor => Word(4);
    public uint FileType => Word(12);
    public int CommandCount => (int)Word(16);
    public int CommandsSize => (int)Word(20);

    /// <summary>Where the code signature lies in the file, when there is one.</summary>
    public (int Offset, int Size)? Signature =>
        Commands().Where(command => command.Kind == CodeSignatureCommand)
            .Select(command => ((int)Word(command.At + 8), (int)Word(command.At + 12)))
            .Cast<(int, int)?>().FirstOrDefault();

    public static bool IsMachO(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= HeaderSize && BinaryPrimitives.ReadUInt32LittleEndian(bytes) == Magic;

    public static bool IsUniversal(ReadOnlySpan<byte> bytes) =>
        bytes.Length >= 8 && BinaryPrimitives.ReadUInt32BigEndian(bytes) == UniversalMagic;

    public static MachOFile Read(byte[] bytes) =>
        IsMachO(bytes) ? new MachOFile(bytes) : throw new InvalidDataException("This is no 64-bit Mach-O.");

    /// <summary>
    /// The files of each processor in a universal file, or the file itself when it has one processor.
    /// </summary>
    public static IEnumerable<MachOFile> Slices(byte[] bytes)
    {
        if (!IsUniversal(bytes))
            return [Read(bytes)];
        var count = BinaryPrimitives.ReadInt32BigEndian(bytes.AsSpan(4));
        return Enumerable.Range(0, count).Select(i =>
        {
            var entry = bytes.AsSpan(8 + 20 * i);
            var (at, size) =
                (BinaryPrimitives.ReadInt32BigEndian(entry[8..]), BinaryPrimitives.ReadInt32BigEndian(entry[12..]));
            return Read(bytes.AsSpan(at, size).ToArray());
        }).ToList();
    }

    public IEnumerable<(uint Kind, int At)> Commands()
    {
        var at = HeaderSize;
        for (var i = 0; i < CommandCount; i++)
        {
            yield return (Word(at), at);
            at += (int)Word(at + 4);
        }
    }

    public Segment? FindSegment(string name) =>
        Commands().Where(command => command.Kind == SegmentCommand).Select(command => new Segment(this, command.At))
            .FirstOrDefault(segment => segment.Name == name);

    /// <summary>Where the first section's contents begin: the load commands may grow up to there.</summary>
    public long FirstSectionOffset() =>
        Commands().Where(command => command.Kind == SegmentCommand)
            .SelectMany(command => new Segment(this, command.At).SectionOffsets())
            .Where(offset => offset > 0).DefaultIfEmpty(Bytes.Length).Min();

    public uint Word(int at) => BinaryPrimitives.ReadUInt32LittleEndian(Bytes.AsSpan(at));

    /// <summary>A segment's load command, read where it stands in the file.</summary>
    public readonly struct Segment(MachOFile file, int at)
    {
        public int At => at;
        public string Name => System.Text.Encoding.ASCII.GetString(file.Bytes, at + 8, 16).TrimEnd('\0');
        public long FileOffset => BinaryPrimitives.ReadInt64LittleEndian(file.Bytes.AsSpan(at + 40));
        public long FileSize => BinaryPrimitives.ReadInt64LittleEndian(file.Bytes.AsSpan(at + 48));

        public IEnumerable<long> SectionOffsets()
        {
            // Each section takes 80 bytes after the 72 of its segment's command; its file offset is at 48.
            var (bytes, start, count) = (file.Bytes, at, (int)file.Word(at + 64));
            return Enumerable.Range(0, count).Select(i => (long)BinaryPrimitives.ReadUInt32LittleEndian(
                bytes.AsSpan(start + 72 + 80 * i + 48))).ToList();
        }
    }
}
