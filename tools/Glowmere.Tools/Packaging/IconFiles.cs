using System.Buffers.Binary;
using System.Text;
using Glowmere.Content.Screens;
using SkiaSharp;

namespace Glowmere.Tools.Packaging;

/// <summary>The emblem in the icon formats of each system, every size of it drawn from the one drawing.</summary>
public static class IconFiles
{
    public static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>The sizes that desktops look for in the hicolor icon theme.</summary>
    public static readonly int[] ThemeSides = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>
    /// Sizes of a Mac icon with their four-letter types: 16, 32, 128, 256 and 512 points, each also at double density
    /// for Retina screens, and 64 for the lists that ask for it.
    /// </summary>
    public static readonly (string Type, int Side)[] MacSides =
    [
        ("icp4", 16), ("ic11", 32), ("icp5", 32), ("ic12", 64), ("icp6", 64), ("ic07", 128), ("ic13", 256),
        ("ic08", 256), ("ic14", 512), ("ic09", 512), ("ic10", 1024),
    ];

    /// <summary>Where an icon of the theme lies, below the theme's folder.</summary>
    public static string ThemePath(int side) => Path.Combine("hicolor", $"{side}x{side}", "apps", "glowmere.png");

    public static byte[] Png(int side)
    {
        using var image = Emblem.Draw(side);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>
    /// A header, a directory of sizes, then each size as a PNG, as Windows has read them since Vista.
    /// </summary>
    public static byte[] Ico()
    {
        var pictures = Array.ConvertAll(WindowsSides, Png);
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        var offset = 6 + 16 * pictures.Length;
        for (var i = 0; i < pictures.Length; i++)
        {
            // A side of 256 does not fit a byte, and is written as 0.
            writer.Write((byte)WindowsSides[i]);
            writer.Write((byte)WindowsSides[i]);
            writer.Write((ushort)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        Array.ForEach(pictures, writer.Write);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>
    /// "icns" and the length of the whole, then each size: its type, its length and a PNG. Big-endian.
    /// </summary>
    public static byte[] Icns()
    {
        var entries = Array.ConvertAll(MacSides, size => (size.Type, Picture: Png(size.Side)));
        var file = new byte[8 + entries.Sum(entry => 8 + entry.Picture.Length)];
        Header("icns", file.Length, file);
        var at = 8;
        foreach (var (type, picture) in entries)
        {
            Header(type, 8 + picture.Length, file.AsSpan(at));
            picture.CopyTo(file, at + 8);
            at += 8 + picture.Length;
        }

        return file;

        static void Header(string type, int length, Span<byte> into)
        {
            for (var i = 0; i < 4; i++)
                into[i] = (byte)type[i];
            BinaryPrimitives.WriteInt32BigEndian(into[4..], length);
        }
    }

    /// <summary>
    /// Each picture of an icon file: the side that its directory gives, and the side of the PNG itself. The whole
    /// directory must be as <see cref="Ico"/> writes it: an icon's header, then for each picture a square side, no
    /// palette, one plane of 32 bits, and the place of its PNG, the pictures one after the other to the file's end.
    /// </summary>
    public static List<(int Listed, SKSizeI Drawn)> ReadIco(byte[] file)
    {
        var span = file.AsSpan();
        if (file.Length < 6 || Read16(span) != 0 || Read16(span[2..]) != 1)
            throw new InvalidDataException("The icon's header is not an icon's.");
        var count = Read16(span[4..]);
        var at = 6 + 16 * count;
        var pictures = new List<(int, SKSizeI)>();
        for (var i = 0; i < count; i++)
        {
            var entry = span.Slice(6 + 16 * i, 16);
            var (length, offset) = (BinaryPrimitives.ReadInt32LittleEndian(entry[8..]),
                BinaryPrimitives.ReadInt32LittleEndian(entry[12..]));
            if (entry[0] != entry[1] || entry[2] != 0 || entry[3] != 0 || Read16(entry[4..]) != 1
                || Read16(entry[6..]) != 32)
                throw new InvalidDataException($"Picture {i} of the icon is not a square of 32 bits in one plane.");
            if (offset != at || length <= 0 || length > file.Length - offset)
                throw new InvalidDataException($"Picture {i} of the icon does not lie where it is listed.");
            pictures.Add((entry[0] == 0 ? 256 : entry[0], Drawn(span.Slice(offset, length))));
            at += length;
        }

        return at == file.Length ? pictures : throw new InvalidDataException("The icon holds more than it lists.");

        static ushort Read16(ReadOnlySpan<byte> at) => BinaryPrimitives.ReadUInt16LittleEndian(at);
    }

    /// <summary>
    /// Each picture of a Mac icon: its type and the side of its PNG. The lengths must add up to the file's.
    /// </summary>
    public static List<(string Type, SKSizeI Drawn)> ReadIcns(byte[] file)
    {
        if (Encoding.ASCII.GetString(file, 0, 4) != "icns"
            || BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(4)) != file.Length)
            throw new InvalidDataException("The Mac icon's header does not give its length.");
        var entries = new List<(string, SKSizeI)>();
        for (var at = 8; at < file.Length;)
        {
            var length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
            if (length <= 8 || at + length > file.Length)
                throw new InvalidDataException($"A picture of the Mac icon at {at} runs past its end.");
            entries.Add((Encoding.ASCII.GetString(file, at, 4), Drawn(file.AsSpan(at + 8, length - 8))));
            at += length;
        }

        return entries;
    }

    /// <summary>The size of a PNG, or nothing when it is none.</summary>
    public static SKSizeI Drawn(ReadOnlySpan<byte> png) =>
        png is [0x89, (byte)'P', (byte)'N', (byte)'G', ..] ? SKBitmap.DecodeBounds(png).Size : SKSizeI.Empty;
}
