using System.Buffers.Binary;
using SkiaSharp;

namespace Glowmere.Tools.Windowed;

/// <summary>The virtual screen's dump, an X window dump of 32-bit pixels, as a picture.</summary>
public static class ScreenPicture
{
    private const int HeaderSize = 0;
    private const int Width = 16;
    private const int Height = 20;
    private const int BytesPerLine = 48;
    private const int Colours = 76;
    private const int BytesPerColour = 12;

    public static SKBitmap Read(byte[] dump)
    {
        int Field(int at) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(at));

        var (width, height, stride) = (Field(Width), Field(Height), Field(BytesPerLine));
        var start = Field(HeaderSize) + Field(Colours) * BytesPerColour;
        var picture = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = picture.GetPixelSpan();
        for (var row = 0; row < height; row++)
            dump.AsSpan(start + row * stride, width * 4).CopyTo(pixels[(row * picture.RowBytes)..]);

        // The fourth byte of each pixel is unused, not its opacity.
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = 0xff;
        return picture;
    }

    public static void Save(byte[] dump, string path)
    {
        using var picture = Read(dump);
        using var data = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(path, data.ToArray());
    }
}
