/*
 * Keeps the closed list of values that a material can hold. Each static property registers itself
 * through the private constructor and takes its place in the list as its index, by which Material
 * addresses an array built from All.
 */
namespace Glowmere.Engine.Graphics;

/// <summary>A value that shaders read from a material.</summary>
public sealed class ShaderProperty
{
    /// <summary>
    /// Must stay above the properties: static initialisers run from top to bottom, and each
    /// constructor call needs this list. The seven colours thus take indices 0 to 6, and OffsetX
    /// takes 7.
    /// </summary>
    private static readonly List<ShaderProperty> Known = [];

    private ShaderProperty(string name, float initial)
    {
        (Name, Default, Index) = (name, new Vector4(initial), Known.Count);
        Known.Add(this);
    }

    /// <summary>The colours of the seven numbered <see cref="ColorSlot"/>s.</summary>
    public static IReadOnlyList<ShaderProperty> Colors { get; } =
        [.. Enumerable.Range(1, 7).Select(number => new ShaderProperty($"_Color{number}", 1))];

    public static ShaderProperty OffsetX { get; } = new("_OffsetX", 0);

    public static ShaderProperty EmissionColor { get; } = new("_EmissionColor", 1);

    public static ShaderProperty EmissionPower { get; } = new("_EmissionPower", 1);

    public static ShaderProperty EmissionOffset { get; } = new("_EmissionOffset", 0);

    public static ShaderProperty Seed { get; } = new("_Seed", 0);

    public static ShaderProperty Speed { get; } = new("_Speed", 0);

    public static ShaderProperty Fill { get; } = new("_Fill", 0);

    public string Name { get; }

    internal static IReadOnlyList<ShaderProperty> All => Known;

    internal int Index { get; }

    internal Vector4 Default { get; }
}
