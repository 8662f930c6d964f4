using System.Buffers.Binary;
using System.Text;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// The versions of the system's libraries that a 64-bit ELF file asks for by name, from its table of needed
/// versions: what decides the oldest Linux it loads on.
/// </summary>
public static class ElfFile
{
    private const uint NeededVersions = 0x6FFFFFFE;

    public static bool IsElf(ReadOnlySpan<byte> bytes) => bytes is [0x7F, (byte)'E', (byte)'L', (byte)'F', ..];

    /// <summary>Each version the file needs, such as GLIBC_2.34, with the library that must have it.</summary>
    public static List<(string Library, string Version)> NeededVersionsOf(byte[] file)
    {
        if (!IsElf(file) || file.Length < 64 || file[4] != 2 || file[5] != 1)
            throw new InvalidDataException("This is no 64-bit little-endian ELF file.");
        var (sections, size, count) = ((long)Read64(file, 40), Read16(file, 58), Read16(file, 60));
        (long Offset, long Size, int Link, uint Kind) Section(long i)
        {
            var at = sections + i * size;
            return ((long)Read64(file, at + 24), (long)Read64(file, at + 32), (int)Read32(file, at + 40),
                Read32(file, at + 4));
        }

        var needed = new List<(string, string)>();
        for (var i = 0; i < count; i++)
        {
            if (Section(i) is not { Kind: NeededVersions } table)
                continue;
            var names = Section(table.Link);
            string Name(uint at)
            {
                var start = names.Offset + at;
                var end = at < names.Size ? Array.IndexOf(file, (byte)0, (int)start) : -1;
                return end >= 0
                    ? Encoding.ASCII.GetString(file, (int)start, end - (int)start)
                    : throw new InvalidDataException("A name of the ELF file lies past its table.");
            }

            // Each library needed, then each version needed of it; each entry gives the distance to the next.
            for (var entry = table.Offset; ; entry += Read32(file, entry + 12))
            {
                var library = Name(Read32(file, entry + 4));
                var version = entry + Read32(file, entry + 8);
                for (var n = 0; n < Read16(file, entry + 2); n++)
                {
                    needed.Add((library, Name(Read32(file, version + 8))));
                    version += Read32(file, version + 12);
                }

                if (Read32(file, entry + 12) == 0)
                    break;
            }
        }

        return needed;
    }

    /// <summary>The highest version of the C library that the files ask for, and the first file that asks.</summary>
    public static (Version Version, string File)? HighestGlibc(IEnumerable<(string Name, byte[] Bytes)> files) =>
        files.Where(file => IsElf(file.Bytes))
            .SelectMany(file => NeededVersionsOf(file.Bytes)
                .Where(need => need.Version.StartsWith("GLIBC_", StringComparison.Ordinal)
                               && Version.TryParse(need.Version["GLIBC_".Length..], out _))
                .Select(need => (Version: Version.Parse(need.Version["GLIBC_".Length..]), File: file.Name)))
            .OrderByDescending(need => need.Version).ThenBy(need => need.File, StringComparer.Ordinal)
            .Cast<(Version, string)?>().FirstOrDefault();

    private static ushort Read16(byte[] file, long at) => BinaryPrimitives.ReadUInt16LittleEndian(Within(file, at, 2));

    private static uint Read32(byte[] file, long at) => BinaryPrimitives.ReadUInt32LittleEndian(Within(file, at, 4));

    private static ulong Read64(byte[] file, long at) => BinaryPrimitives.ReadUInt64LittleEndian(Within(file, at, 8));

    private static ReadOnlySpan<byte> Within(byte[] file, long at, int length) => at >= 0 && at + length <= file.Length
        ? file.AsSpan((int)at, length)
        : throw new InvalidDataException("The ELF file ends too soon.");
}
