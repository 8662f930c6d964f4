using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>A game's typefaces and drawings. Any number of worlds and threads may share one.</summary>
public sealed class Artwork
{
    private readonly ConcurrentDictionary<Sprite, Lazy<SKPicture>> drawings = new();

    public required SKTypeface Regular { get; init; }

    public required SKTypeface Bold { get; init; }

    /// <summary>Opens the SVG drawing of a sprite.</summary>
    public required Func<Sprite, Stream> OpenDrawing { get; init; }

    /// <summary>What the numbers of a text's sprite tags stand for.</summary>
    public required IReadOnlyDictionary<int, Sprite> SpriteTags { get; init; }

    /// <summary>Units for each point of a text's size tags.</summary>
    public float SizeTagScale { get; init; } = 1;

    public SKPicture PictureOf(Sprite sprite) =>
        drawings.GetOrAdd(sprite, wanted => new Lazy<SKPicture>(() => Read(wanted))).Value;

    /// <summary>Only the picture is kept: the document behind it is many times its size.</summary>
    private SKPicture Read(Sprite sprite)
    {
        using var stream = OpenDrawing(sprite);
        return new SKSvg().Load(stream) ?? throw new InvalidDataException($"The drawing '{sprite.Name}' is empty.");
    }
}
