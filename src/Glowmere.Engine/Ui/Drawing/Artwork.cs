using System.Collections.Concurrent;
using SkiaSharp;
using Svg.Skia;

namespace Glowmere.Engine.Ui.Drawing;

/// <summary>A game's typefaces and drawings. Any number of worlds and threads may share one.</summary>
public sealed class Artwork
{
    private readonly ConcurrentDictionary<Sprite, Lazy<SKSvg>> drawings = new();

    public required SKTypeface Regular { get; init; }

    public required SKTypeface Bold { get; init; }

    /// <summary>Opens the SVG drawing of a sprite.</summary>
    public required Func<Sprite, Stream> OpenDrawing { get; init; }

    /// <summary>What the numbers of a text's sprite tags stand for.</summary>
    public required IReadOnlyDictionary<int, Sprite> SpriteTags { get; init; }

    /// <summary>Units for each point of a text's size tags.</summary>
    public float SizeTagScale { get; init; } = 1;

    public SKPicture PictureOf(Sprite sprite) =>
        drawings.GetOrAdd(sprite, wanted => new Lazy<SKSvg>(() => Read(wanted))).Value.Picture
        ?? throw new InvalidDataException($"The drawing '{sprite.Name}' is empty.");

    private SKSvg Read(Sprite sprite)
    {
        using var stream = OpenDrawing(sprite);
        var drawing = new SKSvg();
        drawing.Load(stream);
        return drawing;
    }
}
