using System.Buffers.Binary;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Glowmere.Tools.Packaging;

/// <summary>
/// The resources of a Windows program, found as Explorer finds them: by kind, then name, then language.
/// </summary>
public sealed class WindowsResources
{
    public const int IconGroup = 14;
    public const int Version = 16;
    public const int Manifest = 24;

    private readonly PEReader reader;
    private readonly byte[] table;

    public WindowsResources(PEReader reader)
    {
        this.reader = reader;
        var directory = reader.PEHeaders.PEHeader!.ResourceTableDirectory;
        table = directory.Size == 0
            ? []
            : reader.GetSectionData(directory.RelativeVirtualAddress).GetContent(0, directory.Size).ToArray();
    }

    /// <summary>The first resource of a kind, in whatever name and language it has.</summary>
    public byte[]? Find(int kind)
    {
        if (table.Length == 0 || Entry(0, kind) is not { } names || First(names) is not { } languages
            || First(languages) is not { } data)
            return null;
        var (address, size) = (Int(data), Int(data + 4));
        return reader.GetSectionData(address).GetContent(0, size).ToArray();
    }

    /// <summary>The text fields of the version block, such as OriginalFilename and LegalCopyright.</summary>
    public Dictionary<string, string> VersionTexts()
    {
        var texts = new Dictionary<string, string>();
        if (Find(Version) is { } block)
            ReadBlock(block, 0, texts);
        return texts;
    }

    /// <summary>The sides that the icon group lists, 256 where its byte says 0.</summary>
    public List<int> IconSides()
    {
        if (Find(IconGroup) is not { } group)
            return [];
        var count = BinaryPrimitives.ReadUInt16LittleEndian(group.AsSpan(4));
        return Enumerable.Range(0, count).Select(i => group[6 + 14 * i] is 0 ? 256 : group[6 + 14 * i]).ToList();
    }

    /// <summary>
    /// A block of the version resource: its length, its value's length, whether the value is text, its key, then
    /// its value and the blocks within it, each on a boundary of four bytes.
    /// </summary>
    private static int ReadBlock(byte[] block, int at, Dictionary<string, string> texts)
    {
        var length = BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(at));
        var valueLength = BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(at + 2));
        var isText = BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(at + 4)) == 1;
        var keyEnd = at + 6;
        while (BinaryPrimitives.ReadUInt16LittleEndian(block.AsSpan(keyEnd)) != 0)
            keyEnd += 2;
        var key = Encoding.Unicode.GetString(block, at + 6, keyEnd - at - 6);
        var value = Align(keyEnd + 2);
        var valueBytes = isText ? 2 * valueLength : valueLength;
        if (isText && valueLength > 0)
            texts[key] = Encoding.Unicode.GetString(block, value, valueBytes).TrimEnd('\0');

        var end = Math.Min(at + length, block.Length);
        for (var child = Align(value + valueBytes); child < end;)
            child = Align(ReadBlock(block, child, texts));
        return end;
    }

    private static int Align(int at) => (at + 3) & ~3;

    /// <summary>The entry of a directory for a numbered kind or name, as the offset of what it leads to.</summary>
    private int? Entry(int directory, int id)
    {
        var count = Short(directory + 12) + Short(directory + 14);
        for (var i = 0; i < count; i++)
        {
            if (Int(directory + 16 + 8 * i) == id)
                return Int(directory + 20 + 8 * i) & 0x7FFFFFFF;
        }

        return null;
    }

    private int? First(int directory) =>
        Short(directory + 12) + Short(directory + 14) > 0 ? Int(directory + 20) & 0x7FFFFFFF : null;

    private int Short(int at) => BinaryPrimitives.ReadUInt16LittleEndian(table.AsSpan(at));

    private int Int(int at) => BinaryPrimitives.ReadInt32LittleEndian(table.AsSpan(at));
}
