namespace Glowmere.Desktop.Rendering.Gpu;

/// <summary>How a fragment meets the picture. A scene's alpha channel says how much each pixel blooms.</summary>
internal enum Blend
{
    Replace,

    /// <summary>A premultiplied colour covers the picture and its bloom.</summary>
    Cover,

    /// <summary>As <see cref="Cover"/>, but what was opaque stays so.</summary>
    Mix,

    /// <summary>A premultiplied colour covers the picture and blooms itself.</summary>
    Neon,

    Add,

    /// <summary>Adds the less, the brighter the picture already is, so that crossing beams do not burn out.</summary>
    Screen,

    Multiply,

    Brightest,
}

/// <summary>What a fragment does with the depth buffer.</summary>
internal enum Depth
{
    Ignore,
    Test,
    Write,
}
