using System.Buffers.Binary;
using Glowmere.Desktop.Rendering;
using SkiaSharp;

namespace Glowmere.Tools.Packaging;

/// <summary>The emblem in the icon formats of each system, every size of it drawn from the one drawing.</summary>
internal static class IconFiles
{
    private static readonly int[] WindowsSides = [16, 24, 32, 48, 64, 128, 256];

    /// <summary>Sizes of a Mac icon with their four-letter types: 16 and 32 up to 512 at double density.</summary>
    private static readonly (string Type, int Side)[] MacSides =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static byte[] Png(int side)
    {
        using var image = Emblem.Draw(side);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    /// <summary>A header, a directory of sizes, then each size as a PNG, as Windows has read them since Vista.</summary>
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

    /// <summary>"icns" and the length of the whole, then each size: its type, its length and a PNG. Big-endian.</summary>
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
}
