using System.Buffers.Binary;
using System.Text;
using Glowmere.Tools.Packaging;

namespace Glowmere.Tests.Tools.Packaging;

internal static class MachOFixture
{
    public const int TextEnd = 0x2000;
    public const int LinkEditSize = 100;

    /// <summary>
    /// A library as a linker leaves it, or with <paramref name="fileType"/> 2 an executable: a header, a code segment
    /// with one section, and the link edit last, which ends at a length that is no multiple of 16.
    /// </summary>
    public static byte[] Library(int roomForCommands = 0x400, uint fileType = 6)
    {
        const int TextCommand = 72 + 80;
        const int LinkEditCommand = 72;
        var sectionAt = 32 + TextCommand + LinkEditCommand + roomForCommands;
        var file = new byte[TextEnd + LinkEditSize];
        new Random(7).NextBytes(file.AsSpan(sectionAt));
        var span = file.AsSpan();
        Put(span, MachOFile.Magic, MachOFile.X64, 3, fileType, 2, TextCommand + LinkEditCommand, 0, 0);
        Segment(span[32..], TextCommand, "__TEXT", 0, TextEnd, 0, TextEnd, sections: 1);
        Name(span[(32 + 72)..], "__text");
        Name(span[(32 + 72 + 16)..], "__TEXT");
        BinaryPrimitives.WriteUInt32LittleEndian(span[(32 + 72 + 48)..], (uint)sectionAt);
        Segment(span[(32 + TextCommand)..], LinkEditCommand, "__LINKEDIT", TextEnd, 0x1000, TextEnd, LinkEditSize, 0);
        return file;

        static void Segment(
            Span<byte> at, int size, string name, long address, long vmSize, long offset, long length, int sections)
        {
            Put(at, MachOFile.SegmentCommand, (uint)size);
            Name(at[8..], name);
            foreach (var (place, value) in new[] { (24, address), (32, vmSize), (40, offset), (48, length) })
                BinaryPrimitives.WriteInt64LittleEndian(at[place..], value);
            Put(at[56..], 5, 5, (uint)sections);
        }

        static void Name(Span<byte> at, string name) => Encoding.ASCII.GetBytes(name).CopyTo(at);

        static void Put(Span<byte> at, params uint[] words)
        {
            for (var i = 0; i < words.Length; i++)
                BinaryPrimitives.WriteUInt32LittleEndian(at[(4 * i)..], words[i]);
        }
    }
}
